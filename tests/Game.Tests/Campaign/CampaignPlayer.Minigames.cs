// The player in a quest's minigame, with a small solver for each kind: hidden objects — a piece of
// a line still open (now and then the tip first, then the piece it points at); items build — a part
// dragged onto its place; the picture — a ring turned upright by dragging round the centre; the
// note — its close button once read.
using System.Numerics;
using Game.Tests.Minigames;
using Platform.Hosting;
using TalvenorEngine.Minigames;

namespace Game.Tests.Campaign;

public sealed partial class CampaignPlayer
{
    /// <summary>
    /// Id and view hash of the minigame counted last; it keeps a minigame that is answered over
    /// many steps from adding to MinigamesPlayed more than once in a row.
    /// </summary>
    private string minigameCounted = string.Empty;

    private bool PlayMinigame(MinigamesSystem system)
    {
        var view = ScreenReport.MinigameView(system);
        if (view is null) return Wait($"the minigame {system.CurrentMinigameId}'s view");
        if (minigameCounted != system.CurrentMinigameId + view.GetHashCode())
        {
            minigameCounted = system.CurrentMinigameId + view.GetHashCode();
            Stats.MinigamesPlayed++;
        }
        // Each arm does one action or falls through to Wait, which returns false so that Step runs
        // the host on for a moment.
        return view switch
        {
            NoteBehaviour note => note.IsCloseHooked && Tap(note.CloseButton, "the note's close") || Wait("the note to take its close"),
            HiddenObjectsBehaviour ho => ho.IsPlaying && !ho.IsCompleting ? FindPiece(ho) : Wait("the hidden objects to play"),
            ItemsBuildBehaviour ib => ib.IsPlaying && !ib.IsCompleting ? PlacePart(ib) : Wait("the items build to play"),
            PictureBehaviour picture => picture.IsPlaying && !picture.IsCompleting ? TurnRing(picture) : Wait("the picture to play"),
            _ => Wait($"the minigame {view.GetType().Name}"),
        };
    }

    private bool FindPiece(HiddenObjectsBehaviour view)
    {
        // A tip tapped in an earlier step shows up here as LastTipTarget, so its piece goes before
        // any new tip or search.
        if (view.LastTipTarget is { IsOnBoard: true } tipped && Tap(tipped.BoardView, "the piece the tip points at " + tipped.Id)) return true;
        if (Chance(0.1) && view.TipButton is { } tip && Tap(tip.GameObject, "the hidden objects' tip")) return true;
        var lines = view.TargetsPanel?.TargetItems;
        // Without a targets panel lines is null and no piece matches, so the player waits.
        var piece = view.Objects.FirstOrDefault(o => o != null && o.IsOnBoard && lines is not null
            && lines.TryGetValue(o.Id, out var line) && line.IsActive && !line.IsCompleted);
        return piece is not null && Tap(piece.BoardView, "the hidden piece " + piece.Id) || Wait("a hidden piece to find");
    }

    private bool PlacePart(ItemsBuildBehaviour view)
    {
        // A part with no place (PlaceOf gives null) fails the pattern too, which is why the lookup
        // below can use the null-forgiving mark.
        var part = view.Objects.FirstOrDefault(o => o != null && !o.IsApplied && view.PlaceOf(o) is { HasObject: false });
        if (part is null) return Wait("a part to place");
        var place = view.PlaceOf(part)!;
        Did($"drag the part {part.Id} to its place");
        Host.Drag(ScreenOf(part.Transform), ScreenOf(place.Target), 12);
        return true;
    }

    private bool TurnRing(PictureBehaviour view)
    {
        var ring = view.Segments.FirstOrDefault(s => s is { IsApplied: false, IsActive: true });
        if (ring is null) return Wait("a ring to turn");
        // The turn that brings the ring back to zero the short way: at 270 degrees Signed gives
        // -90, so by is 90.
        var by = -Signed(ring.Angle);
        // No move spans more than 6 degrees and there are at least 4: 90 degrees takes 15 moves,
        // 10 degrees takes 4 of 2.5 each.
        var steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(by) / 6f));
        Did($"turn the ring {ring.Id} by {by:0} degrees");
        // The drag starts at 30 degrees on the ring and ends at 30 + by; the last move already
        // reaches the point of release.
        Host.PointerDown(MinigameTable.OnRing(ring, view, 30f));
        for (var i = 1; i <= steps; i++) Host.PointerMove(MinigameTable.OnRing(ring, view, 30f + by * i / steps));
        Host.PointerUp(MinigameTable.OnRing(ring, view, 30f + by));
        return true;
    }

    private static Vector2 ScreenOf(Platform.Objects.Transform t) => MinigameTable.ScreenOf(t);

    /// <summary>
    /// Brings an angle into -180 up to, but not including, 180. Adding 540 keeps the second
    /// remainder's input positive, as % keeps the sign in C#: 270 gives -90, -270 gives 90, 180
    /// gives -180.
    /// </summary>
    private static float Signed(float angle) => ((angle % 360f) + 540f) % 360f - 180f;
}
