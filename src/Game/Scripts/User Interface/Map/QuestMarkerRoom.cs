// Where on the map's interface a quest marker may stand without going under the display: the
// space between the top bar (counters, settings) and the bottom bar (progress, Play, offers),
// inside the side edges, with the side buttons' column to keep clear; and the screen's own top
// and bottom, past which a marker leaves with its place on the map. All in the markers' parent's
// space, measured from its centre, as a marker's anchored position is.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;

namespace TalvenorEngine.Quests;

public readonly record struct QuestMarkerRoom(float Left, float Right, float Bottom, float Top, float ScreenBottom, float ScreenTop, Rect SideButtons)
{
    /// <summary>Units of overlap with the side buttons' column over which a marker slides fully clear of it, so it never jumps.</summary>
    public const float SideRamp = 60f;

    /// <summary>How much faster than the map a held marker moves once its place has left the screen, so it soon follows it off.</summary>
    public const float LeaveRate = 3f;

    /// <summary>The room in a parent that fills the map's interface, the display laid out as <see cref="MapHudLayout"/> builds it.</summary>
    public static QuestMarkerRoom In(RectTransform parent, float screenHeight)
    {
        var rect = parent.Rect;
        float halfW = rect.Width / 2, halfH = rect.Height / 2;
        var edge = QuestMarkerLayout.EdgeClearance;
        var low = parent.ScreenToLocalPoint(Vector2.Zero).Y - rect.Center.Y;
        var high = parent.ScreenToLocalPoint(new Vector2(0, screenHeight)).Y - rect.Center.Y;
        // The column reaches a ramp's length past the group at each end, so a marker is fully clear by the group's own edge.
        var side = new Rect(halfW - MapHudLayout.RightGroupWidth - edge, MapHudLayout.RightGroupCentreY - MapHudLayout.RightGroupHeight / 2 - SideRamp,
            MapHudLayout.RightGroupWidth + edge, MapHudLayout.RightGroupHeight + 2 * SideRamp);
        return new QuestMarkerRoom(-halfW + edge, halfW - edge, -halfH + MapHudLayout.BottomGroupHeight, halfH - MapHudLayout.TopGroupHeight,
            Math.Min(low, high), Math.Max(low, high), side);
    }

    /// <summary>
    /// Where a closed marker whose place on the map is at <paramref name="natural"/> is shown, its
    /// box (relative to its anchor) being <paramref name="box"/>. While its place is on the screen
    /// the marker is held between the bars, inside the edges and, by its overlap, slid clear of the
    /// side buttons; once its place has left the screen it goes on the same way, faster than the map, and soon leaves too.
    /// </summary>
    public Vector2 ClosedPlace(Vector2 natural, Rect box)
    {
        var y = natural.Y;
        var highest = Top - box.YMax;
        var lowest = Bottom - box.Y;
        if (highest >= lowest)
        {
            if (y > highest) y = y <= ScreenTop ? highest : highest + LeaveRate * (y - ScreenTop);
            else if (y < lowest) y = y >= ScreenBottom ? lowest : lowest - LeaveRate * (ScreenBottom - y);
        }
        else y = (highest + lowest) / 2;

        var x = Math.Clamp(natural.X, Math.Min(Left - box.X, Right - box.XMax), Math.Max(Left - box.X, Right - box.XMax));
        var overlap = Math.Min(y + box.YMax, SideButtons.YMax) - Math.Max(y + box.Y, SideButtons.Y);
        var limit = SideButtons.X - box.XMax;
        if (overlap > 0 && x > limit) x += (limit - x) * Math.Clamp(overlap / SideRamp, 0f, 1f);
        return new Vector2(x, y);
    }

    /// <summary>
    /// How far up or down an opened card (its box relative to the marker's anchor, unshifted) moves
    /// so that it stands between the bars, for a marker shown at <paramref name="marker"/>.
    /// </summary>
    public float CardShiftY(Vector2 marker, Rect card)
    {
        var up = Bottom - (marker.Y + card.Y);
        var down = Top - (marker.Y + card.YMax);
        return up > down ? (up + down) / 2 : Math.Clamp(0f, up, down);
    }
}
