// An opened quest marker near a side of the map keeps its card on the screen and its complete
// button clear of the display's side buttons, so a tap there completes the quest.
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using TalvenorEngine;

namespace Game.Tests.Map;

/// <summary>
/// The two cases cover opposite sides of the map: a1's spot is at x 250 and a2's at x -250. xUnit
/// makes a new instance for each case, so each starts from its own MapHost.
/// </summary>
public sealed class QuestMarkerPlacementTests : IDisposable
{
    private readonly MapHost map = new(o =>
        o.ResourceChanges["Configs/Locations/Location 1.json"] = MapFixture.Location("1", 100, ["a1", "a2", "a3"],
            [MapFixture.Spot("a1", 250, 60), MapFixture.Spot("a2", -250, 0)]));

    public void Dispose() => map.Dispose();

    [Theory]
    [InlineData("a1")]
    [InlineData("a2")]
    public void AnOpenedMarkerBySideOfTheMapCanBeCompletedWithATap(string quest)
    {
        ProfileFields.Stars.Value = 5;
        // The marker of a2 is tapped only after a1 has been completed and its flow has run to the
        // end, so the second case plays the first quest before its own.
        if (quest == "a2")
        {
            MapHost.Marker("a1")!.OpenState(true);
            map.Host.Tap(MapHost.Marker("a1")!.completeQuestButton!.GameObject);
            map.RunFlowToEnd("the first quest");
        }
        var marker = MapHost.Marker(quest)!;
        map.Host.Tap(marker.closedButton!.GameObject);
        map.Host.RunSeconds(0.3f);

        var card = (RectTransform)marker.openedState!.Transform;
        var box = card.GetScreenRect();
        Assert.InRange(box.X, 0f, map.Game.World.ScreenWidth);
        Assert.InRange(box.X + box.Width, 0f, map.Game.World.ScreenWidth);
        var button = (RectTransform)marker.completeQuestButton!.Transform;
        // The raycast gives the object that would take the tap. A side button lying over the
        // complete button would be hit instead, and the message names it.
        Assert.True(EventSystem.Raycast(button.ScreenCenter, out var hit));
        Assert.True(Within(hit.Target.Transform, button), $"a tap on the complete button reaches {hit.Target.Name}");

        map.Host.Tap(button.ScreenCenter);
        Assert.True(LocationSystem.Instance.IsCompletingQuest);
    }

    /// <summary>
    /// Walks up from the hit object, itself included, because a tap can land on a child of the
    /// button. Running out of parents, or starting from null, gives false.
    /// </summary>
    private static bool Within(Platform.Objects.Transform? t, Platform.Objects.Transform root)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t == root) return true;
        }
        return false;
    }
}
