// What the player sees of the overlay: a card lifted above it is drawn after the dimming fader
// and before the pointer, and once given back it is drawn under the fader again, in its old order;
// an interface panel moved under the overlay keeps its place on screen and is drawn above the fader.
using Game.Tests.Support;
using Platform.Interface;
using Platform.Rendering;
using TalvenorEngine.Tutorials;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Tests the overlay by draw order and not by its flags: the world's drawing is collected into a
/// RenderList, where a later command is painted over an earlier one. The overlay's parts are found
/// in that list by texture, colour and size, and their indexes compared. One test lifts a card, the
/// other an interface panel, and both then release it and compare with what was noted before the
/// lift. The table has to be dealt before anything is looked up.
/// </summary>
public sealed class TutorialOverlayDrawingTests : IDisposable
{
    private readonly TableHost table = new(2);

    public void Dispose() => table.Dispose();

    [Fact]
    public void ALiftedCardIsDrawnAboveTheFaderAndBelowThePointerUntilItIsGivenBack()
    {
        table.RunDeal();
        var window = TutorialSystem.Instance!.Window!;
        var card = table.Table.CardsOnThePlayingField.First(c => c.IsActive);
        var face = card.CardSuitAndValueSpriteRenderer!;
        // Noted before the lift, since lifting changes the face's sorting and the release must
        // bring back these very values.
        var order = face.SortingOrder;
        var layer = face.SortingLayerName;
        window.Open();
        window.Fader!.Show(0f);
        window.SetObjectAbove(card.GameObject, false);
        var pointer = window.AddPointer(UITutorialPointer.TutorialPointerType.Rect, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200, 200), true, false)!;
        // The fader only counts in Places once its alpha is above 0.5, so the overlay gets time to
        // appear.
        table.Host.RunSeconds(0.5f);

        var (fader, lifted, frame) = Places(window, face, pointer);
        // A part that was not found is -1, which would pass the order check by itself: fader -1 is
        // less than any card index. So presence is checked first.
        Assert.True(fader >= 0 && lifted >= 0 && frame >= 0, $"fader {fader}, card {lifted}, pointer {frame}");
        Assert.True(fader < lifted && lifted < frame, $"fader {fader}, card {lifted}, pointer {frame}");

        window.ReleaseObjectsAbove();
        table.Host.RunFrames(1);
        (fader, lifted, _) = Places(window, face, pointer);
        // The pointer is left out after the release; only the card falling back beneath the still
        // visible fader matters.
        Assert.True(lifted >= 0 && lifted < fader, $"fader {fader}, card {lifted} after release");
        Assert.Equal(order, face.SortingOrder);
        Assert.Equal(layer, face.SortingLayerName);
        Assert.Equal(0, card.GameObject.Layer);
    }

    [Fact]
    public void AnInterfacePanelLiftedUnderTheOverlayKeepsItsPlaceOnScreenAndIsDrawnAboveTheFader()
    {
        table.RunDeal();
        var window = TutorialSystem.Instance!.Window!;
        var panel = TalvenorEngine.Tutorials.Actions.TutorialLookup.Find(new TalvenorEngine.Identities.IdentityKey("ComboPanel", "GameHUD", 0))!;
        var rect = (RectTransform)panel.Transform;
        var parent = rect.Parent;
        var before = rect.GetScreenRect();
        window.Open();
        window.Fader!.Show(0f);
        // With true the object is moved under ObjectsAboveRoot, so its position has to be worked
        // out again for the new parent to keep the same screen box.
        window.SetObjectAbove(panel.GameObject, true);
        table.Host.RunFrames(2);
        Assert.Same(window.ObjectsAboveRoot, rect.Parent);
        AssertSameBox(before, rect.GetScreenRect());

        var list = new RenderList();
        table.World.CollectDrawing(list);
        var commands = list.Commands.ToArray();
        var faderColor = window.Fader.GameObject.GetComponent<Image>()!.Color;
        // The fader is the untextured quad in the fader's red, more than half opaque and at least
        // as wide as the screen; the width rules out small plain quads.
        var fader = Array.FindIndex(commands, c => c.Texture is null && c.Color.R == faderColor.R && c.Color.A > 0.5f && c.Size.X >= table.World.ScreenWidth);
        var image = panel.GameObject.GetComponentsInChildren<Image>().First(i => i.Sprite is not null && i.Enabled);
        var drawn = Array.FindLastIndex(commands, c => c.Texture == image.Sprite!.Texture);
        Assert.True(fader >= 0 && drawn > fader, $"fader {fader}, panel {drawn}");

        window.ReleaseObjectsAbove();
        Assert.Same(parent, rect.Parent);
        AssertSameBox(before, rect.GetScreenRect());
    }

    /// <summary>
    /// Compares to one decimal place, as moving between parents can leave small rounding
    /// differences.
    /// </summary>
    private static void AssertSameBox(Platform.Mathematics.Rect expected, Platform.Mathematics.Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(expected.Y, actual.Y, 1);
        Assert.Equal(expected.Width, actual.Width, 1);
        Assert.Equal(expected.Height, actual.Height, 1);
    }

    /// <summary>Where the fader's quad, the card face's quad and the pointer frame's first quad stand in one frame's list.</summary>
    private (int Fader, int Card, int Pointer) Places(TutorialWindow window, SpriteRenderer face, UITutorialPointer pointer)
    {
        var list = new RenderList();
        table.World.CollectDrawing(list);
        var commands = list.Commands;
        var faderColor = window.Fader!.GameObject.GetComponent<Image>()!.Color;
        var frameTexture = pointer.Frame!.GetComponent<Image>()!.Sprite!.Texture;
        int fader = -1, card = -1, frame = -1;
        for (var i = 0; i < commands.Length; i++)
        {
            var c = commands[i];
            if (fader < 0 && c.Texture is null && c.Color.R == faderColor.R && c.Color.G == faderColor.G && c.Color.A > 0.5f && c.Size.X >= table.World.ScreenWidth) fader = i;
            if (c.Texture == face.Sprite!.Texture) card = i;
            if (frame < 0 && c.Texture == frameTexture) frame = i;
        }
        return (fader, card, frame);
    }
}
