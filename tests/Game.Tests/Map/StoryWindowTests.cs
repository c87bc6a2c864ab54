// The story window lists every location but the opening one, each with its own state and its own
// quests' progress, and the more-to-come card last, again after every reopening.
using Architecture.WindowManagment;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Map;

/// <summary>
/// One window is opened twice within a test, with progress changed in between, so cards left over
/// from the first opening would show up in the second.
/// </summary>
public sealed class StoryWindowTests : IDisposable
{
    private readonly MapHost map = new();

    public void Dispose() => map.Dispose();

    private static StoryWindow Window => WindowManager.Instance.GetWindow<StoryWindow>()!;

    [Fact]
    public void TheCardsShowEachLocationsStateAndTheMoreToComeCardComesLast()
    {
        // Set before the window opens, so the first card has one of its three quests done and
        // reads "1/3".
        ProfileFields.CompletedQuests.Value = new List<string> { "a1" };
        map.Host.Tap(MapHost.Hud.storyButton!.GameObject);
        map.Host.RunSeconds(1f);
        Assert.True(Window.IsOpen);

        var cards = Window.Items;
        // Two locations and the more-to-come card. That last card is left out of the id check by
        // Take(2).
        Assert.Equal(3, cards.Count);
        Assert.Equal(["1", "2"], cards.Take(2).Select(c => c.Data!.Id));
        Assert.Equal(UILocationItem.LocationItemState.Current, cards[0].State);
        Assert.Equal("1/3", cards[0].ProgressLabel);
        Assert.True(cards[0].progressGroup!.ActiveSelf);
        Assert.Equal(UILocationItem.LocationItemState.Locked, cards[1].State);
        Assert.Equal("0/1", cards[1].ProgressLabel);              // its own quests, not the current location's
        Assert.Same(Window.dummyItem, cards[2]);
        // Read a second after the tap, when the cards must have reached full opacity.
        Assert.All(cards, c => Assert.Equal(1f, c.Alpha, 2));

        Window.Hide();
        map.Host.RunSeconds(1f);
        Assert.False(Window.IsOpen);

        // Location 1 is completed while the window is closed. The next opening must turn its card
        // to Completed and still hold three cards, not add to the old ones.
        LocationsDataProvider.Instance.SetLocationCompleted("1");
        Window.Open();
        map.Host.RunSeconds(1f);
        Assert.Equal(3, Window.Items.Count);
        Assert.Same(Window.dummyItem, Window.Items[^1]);
        // The order in Items doesn't prove the order on the screen, so the card must also be the
        // last child of its root.
        Assert.Equal(Window.itemsRoot!.ChildCount - 1, Window.dummyItem!.Transform.GetSiblingIndex());
        var completed = Window.Items[0];
        Assert.Equal(UILocationItem.LocationItemState.Completed, completed.State);
        Assert.True(completed.completedGroup!.ActiveSelf);
        Assert.False(completed.progressGroup!.ActiveSelf);
        Assert.False(completed.lockedGroup!.ActiveSelf);
    }
}
