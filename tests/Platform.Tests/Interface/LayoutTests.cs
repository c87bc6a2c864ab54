/*
 * Checks where the vertical, horizontal and grid groups place their children and how a fitter
 * sizes a container to its content. Item and Box serve the tests as input and output: one creates
 * a child with layout wishes, the other reads its placement as a top-down box. Layout can be run
 * at once through LayoutRebuilder or left to the end of a frame, and both routes are used. Reading
 * a box after a change without either would give the previous placement.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;

namespace Platform.Tests.Interface;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public LayoutTests() => canvas = Ui.Canvas();

    public void Dispose() => host.Dispose();

    /// <summary>The child's box in its parent's space measured from the parent's upper-left corner: left, top, width, height.</summary>
    private static (float Left, float Top, float Width, float Height) Box(RectTransform child)
    {
        var parent = (RectTransform)child.Parent!;
        var p = parent.Rect;
        var r = child.Rect;
        var at = child.LocalPosition;
        return (MathF.Round(at.X + r.X - p.X, 3), MathF.Round(p.YMax - (at.Y + r.YMax), 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));
    }

    /// <summary>
    /// A value of -1 leaves that wish unset, so the group does not take it as a size. The 10x10
    /// start size differs from the expected results, so a child the group failed to size would show
    /// up.
    /// </summary>
    private RectTransform Item(RectTransform parent, string name, float preferredWidth = -1, float preferredHeight = -1, float flexibleWidth = -1)
    {
        var rt = Ui.Rect(name, parent, size: new Vector2(10, 10));
        var element = rt.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = preferredWidth;
        element.PreferredHeight = preferredHeight;
        element.FlexibleWidth = flexibleWidth;
        return rt;
    }

    [Fact]
    public void AVerticalGroupStacksChildrenWithPaddingAndSpacing()
    {
        var list = Ui.Rect("list", canvas, size: new Vector2(300, 400));
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(20, 10, 10, 0);
        group.Spacing = 10;
        // Without this the spare height would be shared out and the children would exceed their
        // preferred heights.
        group.ChildForceExpandHeight = false;
        var a = Item(list, "a", preferredHeight: 50);
        var b = Item(list, "b", preferredHeight: 100);
        var c = Item(list, "c", preferredHeight: 30);
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        // Width is 300 less 20 left and 10 right. The tops follow from padding and spacing: 10,
        // then 10 + 50 + 10 = 70, then 70 + 100 + 10 = 180.
        Assert.Equal((20f, 10f, 270f, 50f), Box(a));
        Assert.Equal((20f, 70f, 270f, 100f), Box(b));
        Assert.Equal((20f, 180f, 270f, 30f), Box(c));
        Assert.Equal(10 + 50 + 10 + 100 + 10 + 30, group.PreferredHeight);

        // A deactivated child leaves the layout at the end of the frame.
        b.GameObject.SetActive(false);
        // The frame does the rebuild here, and c moves up into the place b had.
        host.Frame();
        Assert.Equal((20f, 70f, 270f, 30f), Box(c));
    }

    [Fact]
    public void AHorizontalGroupSharesSpareRoomByFlexibleSizeOrAlignsTheRow()
    {
        var row = Ui.Rect("row", canvas, size: new Vector2(400, 100));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        group.Spacing = 20;
        var a = Item(row, "a", preferredWidth: 100, preferredHeight: 40);
        var b = Item(row, "b", preferredWidth: 100, preferredHeight: 60, flexibleWidth: 1);
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        Assert.Equal((0f, 0f, 100f, 40f), Box(a));
        // The row needs 100 + 20 + 100 = 220 of 400, and b, the one flexible child, takes all 180
        // left over.
        Assert.Equal((120f, 0f, 280f, 60f), Box(b));

        // With nobody flexible the spare 180 becomes margin instead, 90 on either side, and each
        // child is centred in height by itself: (100 - 40) / 2 = 30 and (100 - 60) / 2 = 20.
        b.GetComponent<LayoutElement>()!.FlexibleWidth = -1;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        Assert.Equal((90f, 30f, 100f, 40f), Box(a));
        Assert.Equal((210f, 20f, 100f, 60f), Box(b));
    }

    [Fact]
    public void AGridFillsRowsFromTheStartCorner()
    {
        var grid = Ui.Rect("grid", canvas, size: new Vector2(300, 300));
        var group = grid.GameObject.AddComponent<GridLayoutGroup>();
        group.CellSize = new Vector2(100, 50);
        group.Spacing = new Vector2(10, 5);
        // Two columns are forced even though the width of 300 would still hold cells at 0 and 110
        // with room to spare.
        group.Constraint = GridConstraint.FixedColumnCount;
        group.ConstraintCount = 2;
        var cells = Enumerable.Range(0, 5).Select(i => Ui.Rect("cell" + i, grid)).ToArray();
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);
        Assert.Equal((0f, 0f, 100f, 50f), Box(cells[0]));
        Assert.Equal((110f, 0f, 100f, 50f), Box(cells[1]));
        Assert.Equal((0f, 55f, 100f, 50f), Box(cells[2]));
        // Rows are 50 + 5 apart, so the fifth cell opens the third row at 110.
        Assert.Equal((0f, 110f, 100f, 50f), Box(cells[4]));
        Assert.Equal(50 * 3 + 5 * 2, group.PreferredHeight);

        group.StartCorner = GridCorner.UpperRight;
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);
        // The start corner reverses the order within the block of columns but does not move the
        // block: the first cell lands at 110, not at the grid's right edge, which would be 200.
        Assert.Equal((110f, 0f, 100f, 50f), Box(cells[0]));
    }

    [Fact]
    public void AFitterSizesContentToItsGroupAndFollowsLabelText()
    {
        var content = Ui.Rect("content", canvas, size: new Vector2(300, 10), anchorMin: new Vector2(0.5f, 1), pivot: new Vector2(0.5f, 1));
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Item(content, "a", preferredHeight: 100);
        var label = Ui.Rect("text", content).GameObject.AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "one";
        host.Frame();
        // The item's 100 plus one label line of 20 * 1.2 = 24.
        Assert.Equal(124f, content.Rect.Height, 3);

        // A text change alone must mark the layout for rebuilding, from the label up to the fitter
        // on its parent; nothing here asks for it.
        label.Text = "one\ntwo\nthree";
        host.Frame();
        Assert.Equal(100 + 72f, content.Rect.Height, 3);
        Assert.Equal(72f, label.RectTransform.Rect.Height, 3);
    }
}
