// The tutorial overlay: its blocker's holes and their edges, pointers sized over their targets,
// and objects lifted above it and given back.
using System.Numerics;
using Game.Tests.Support;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using QV.Game.Tutorials;
using TalvenorEngine.Identities;
using TalvenorEngine.Tutorials.Actions;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Tests the overlay's geometry and bookkeeping: which points a blocker's hole accepts, where a
/// pointer over several targets goes, and how lifted objects return. The game is booted to the map
/// so that the tutorial system and its window exist. Some tests use that window, others build a
/// blocker or window of their own to start from an empty state.
/// </summary>
public sealed class TutorialOverlayTests : IDisposable
{
    private readonly GameHost game;

    public TutorialOverlayTests()
    {
        game = new GameHost();
        game.RunToMap();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The hole is 100 by 50 about zero, so it runs from -50 to 50 across and from -25 to 25 up.
    /// The low edge belongs to it and the high edge does not: -50 is inside, 50 outside. Two holes
    /// side by side therefore never share an edge point.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, true)]
    [InlineData(49.9f, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(0, -25, true)]
    [InlineData(0, 25, false)]
    [InlineData(-50.1f, 0, false)]
    public void AHoleTakesItsLeftAndBottomEdgesButNotItsRightAndTop(float x, float y, bool inside)
    {
        var blocker = new GameObject("Blocker").AddComponent<UITutorialBlocker>();
        blocker.AddLocalArea(Vector2.Zero, new Vector2(100, 50));
        Assert.Equal(inside, blocker.IsInHole(new Vector2(x, y)));
    }

    [Fact]
    public void APointerOverTwoTargetsSitsBetweenThemAndCoversBoth()
    {
        var window = TalvenorEngine.Tutorials.TutorialSystem.Instance!.Window!;
        var root = (RectTransform)window.Transform;
        window.Open();
        foreach (var (x, i) in new[] { (-100f, 0), (100f, 1) })
        {
            var target = TalvenorEngine.WindowLayoutParts.Rect("Target" + i, root, new Vector2(100, 50), new Vector2(x, 300));
            var identity = target.GameObject.AddComponent<Identity>();
            identity.SetKey(new IdentityKey("Target", "Test", i));
            // The action finds its targets by key, so each identity must be registered before the
            // action is entered.
            identity.Register();
        }
        game.Host.RunFrames(1);
        var action = new AddPointerAction(new List<IdentityKey> { new("Target", "Test", 0), new("Target", "Test", 1) });
        action.EnterInternal();
        Assert.False(action.IsActive);
        // The targets' centres are at -100 and 100, so the middle is 0; both stand at 300, which
        // stays.
        Assert.Equal(0, action.PointerPosition.X, 2);
        Assert.Equal(300, action.PointerPosition.Y, 2);
        Assert.Equal(200, action.PointerSize.X, 2);
        Assert.Equal(50, action.PointerSize.Y, 2);
        Assert.Single(window.Pointers);
        Assert.True(window.Pointers[0].IsPulsing);
        Assert.Contains(action.InteractableArea, window.Blocker!.Areas);

        var stranger = TutorialOverlayLayout.BuildPointer(UITutorialPointer.TutorialPointerType.Ellipse, root);
        // The pointer was never added to this window, so the call must leave the area alone
        // although the area itself is a known one.
        window.RemovePointer(stranger, action.InteractableArea);
        Assert.Contains(action.InteractableArea, window.Blocker.Areas);
        action.ExitInternal();
        Assert.Empty(window.Pointers);
        Assert.Empty(window.Blocker.Areas);
    }

    [Fact]
    public void ALiftedObjectIsRecordedOnceAndClosingTheOverlayGivesItBack()
    {
        var window = TutorialOverlayLayout.Build();
        window.Open();
        var parent = new GameObject("Parent");
        var lifted = new GameObject("Lifted");
        lifted.Transform.SetParent(parent.Transform);
        lifted.Transform.LocalPosition = new Vector3(3, 4, 0);
        var stranger = new GameObject("Stranger");
        window.SetObjectAbove(lifted, true);
        // The second lift must change nothing: by now the parent is ObjectsAboveRoot, and
        // recording that as the place to return to would lose the real parent.
        window.SetObjectAbove(lifted, true);
        Assert.Single(window.ObjectsAbove);
        Assert.Same(window.ObjectsAboveRoot, lifted.Transform.Parent);
        // Releasing a list gives back only the objects in it, and an object that was never lifted
        // is passed over.
        window.ReleaseObjectsAbove(new[] { stranger });
        Assert.Single(window.ObjectsAbove);
        // Closing releases whatever is still lifted, with no separate call; the local position
        // counts from the old parent, so both must come back together.
        window.Close();
        Assert.Empty(window.ObjectsAbove);
        Assert.Same(parent.Transform, lifted.Transform.Parent);
        Assert.Equal(new Vector3(3, 4, 0), lifted.Transform.LocalPosition);
    }
}
