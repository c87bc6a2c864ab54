/*
 * Checks the helpers that set layers and destroy children on game objects, and the StringPicker's
 * sources of values. The tests build small object trees in a headless host, where destruction
 * takes effect when a frame is run. Rejected input is expected to show up as an error in the
 * captured log, not as an exception.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Extensions;

public sealed class ObjectExtensionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    [Fact]
    public void SetLayerReachesEveryDescendantAndMovesRenderersToTheSortingLayerOfThatName()
    {
        // The name must be bound to a number before SetLayer can look it up.
        LayerNames.Set(8, "Cards");
        var root = new GameObject("root");
        var child = Child(root, "child");
        var grandchild = Child(child, "grandchild");
        var renderer = grandchild.AddComponent<SpriteRenderer>();

        root.SetLayer("Cards");

        Assert.All(new[] { root, child, grandchild }, go => Assert.Equal(8, go.Layer));
        Assert.Equal("Cards", renderer.SortingLayerName);

        // The overload that takes a number must find the matching sorting layer name as well.
        root.SetLayer(LayerNames.UI);
        Assert.Equal(LayerNames.UI, grandchild.Layer);
        Assert.Equal("UI", renderer.SortingLayerName);
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Theory]
    [InlineData("No Such Layer", 0)]
    [InlineData(null, 32)]
    [InlineData(null, -1)]
    public void AnUnknownLayerIsReportedAndChangesNothing(string? name, int id)
    {
        var root = new GameObject("root");
        // Starts from a layer other than 0, so that a fallback to the default would be noticed. A
        // null name in the data selects the overload that takes a number.
        root.Layer = 3;

        if (name is null) root.SetLayer(id);
        else root.SetLayer(name);

        Assert.Equal(3, root.Layer);
        Assert.Single(log.Of(LogKind.Error));
    }

    [Fact]
    public void DestroyChildrenRemovesThemAtTheEndOfTheFrame()
    {
        var list = new GameObject("list");
        var items = new[] { Child(list, "a"), Child(list, "b") };
        Child(items[0], "nested");

        list.Transform.DestroyChildren();
        // The children are still attached until the frame ends. The count is of direct children,
        // so "nested" isn't in it.
        Assert.Equal(2, list.Transform.ChildCount);

        host.Frame();
        Assert.Equal(0, list.Transform.ChildCount);
        Assert.All(items, i => Assert.True(i.IsDestroyed));
        Assert.False(list.IsDestroyed);

        // Calling it on an empty list must do no harm to the list itself.
        list.Transform.DestroyChildren();
        host.Frame();
        Assert.False(list.IsDestroyed);
    }

    public static IEnumerable<string> Choices() => ["one", "two"];

    /// <summary>
    /// Exists but returns an int, and is refused with the same message as a missing method.
    /// </summary>
    private static int NotTexts() => 1;

    [Fact]
    public void StringPickerTakesItsValuesFromTheListOrAStaticMethod()
    {
        Assert.Equal(["a", "b"], new StringPicker("a", "b").Values);
        Assert.Equal(["one", "two"], new StringPicker(typeof(ObjectExtensionTests), nameof(Choices)).Values);

        // A source that can't be used gives an empty list and one logged error; the log below
        // holds the two in the order the pickers were made.
        Assert.Empty(new StringPicker(typeof(ObjectExtensionTests), "Missing").Values);
        Assert.Empty(new StringPicker(typeof(ObjectExtensionTests), nameof(NotTexts)).Values);
        Assert.Equal(
            [$"Can't find method \"Missing\" in type \"{typeof(ObjectExtensionTests)}\"", $"Can't find method \"NotTexts\" in type \"{typeof(ObjectExtensionTests)}\""],
            log.Of(LogKind.Error));
    }
}
