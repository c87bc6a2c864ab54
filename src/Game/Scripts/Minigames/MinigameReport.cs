// A developer aid beside --minigame: while the minigame asked for on the command line runs, says
// on the log what it shows, so a script can play it: "minigame-playing id=N" once it takes input,
// then whenever its pieces settle in a new state one line per piece, in window pixels from the
// top-left corner ("minigame-part id=1 at=X,Y place=X,Y fitted=False", "minigame-ring id=1
// at=X,Y inner=R outer=R angle=A upright=False", "minigame-find target=T at=X,Y"), and
// "minigame-won id=N" once the win pop's banner has grown in.
using System.Globalization;
using System.Numerics;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Services;
using Platform.Objects;

namespace TalvenorEngine.Minigames;

public class MinigameReport : Behaviour
{
    private MinigameBehaviour? watched;
    private bool playing;
    private bool won;
    private string last = string.Empty;

    protected override void LateUpdate()
    {
        var system = MinigamesSystem.Instance;
        var view = system == null ? null : FindObjectOfType<MinigameBehaviour>();
        if (view != watched)
        {
            watched = view;
            playing = false;
            won = false;
            last = string.Empty;
        }
        if (view == null) return;
        var id = system!.CurrentMinigameId;
        if (!playing && IsPlaying(view))
        {
            playing = true;
            Log.Info(Invariant($"minigame-playing id={id}"));
        }
        if (!playing) return;
        if (!won && IsCompleting(view) && BannerShown(view))
        {
            won = true;
            Log.Info(Invariant($"minigame-won id={id}"));
            return;
        }
        if (won) return;
        var state = Describe(view);
        if (state is null || state == last) return;
        last = state;
        Log.Info(state);
    }

    private static bool IsPlaying(MinigameBehaviour view) => view switch
    {
        NoteBehaviour note => note.IsCloseHooked,
        ItemsBuildBehaviour build => build.IsPlaying,
        PictureBehaviour picture => picture.IsPlaying,
        HiddenObjectsBehaviour hidden => hidden.IsPlaying,
        _ => false,
    };

    private static bool IsCompleting(MinigameBehaviour view) => view switch
    {
        ItemsBuildBehaviour build => build.IsCompleting,
        PictureBehaviour picture => picture.IsCompleting,
        HiddenObjectsBehaviour hidden => hidden.IsCompleting,
        _ => false,
    };

    // The win pop's banner has grown in and holds.
    private static bool BannerShown(MinigameBehaviour view)
    {
        var banner = view switch
        {
            ItemsBuildBehaviour build => build.GameOverGroup,
            PictureBehaviour picture => picture.GameOverGroup,
            HiddenObjectsBehaviour hidden => hidden.GameOverGroup,
            _ => null,
        };
        return banner != null && banner.GameObject.ActiveInHierarchy && banner.Alpha >= 1f && banner.Transform.LocalScale.X <= 1f;
    }

    // Null while something moves, so only settled states are told.
    private static string? Describe(MinigameBehaviour view)
    {
        var height = Screen.Height;
        string At(Transform t) => Invariant($"{MathF.Round(t.Position.X)},{MathF.Round(height - t.Position.Y)}");
        var lines = new List<string>();
        switch (view)
        {
            case ItemsBuildBehaviour build:
                if (build.TipPiece != null || build.Objects.Any(o => o.IsDragging)) return null;
                foreach (var part in build.Objects)
                {
                    var place = build.PlaceOf(part);
                    lines.Add(Invariant($"minigame-part id={part.Id} at={At(part.Transform)} place=") + (place == null ? "none" : At(place.Target))
                        + Invariant($" fitted={part.IsApplied}"));
                }
                break;
            case PictureBehaviour picture:
                if (picture.TipSegment != null || picture.Segments.Any(s => s.IsRotated)) return null;
                var rings = picture.Segments.OrderBy(s => s.Radius).ToList();
                for (var i = 0; i < rings.Count; i++)
                {
                    var ring = rings[i];
                    var inner = i == 0 ? 0f : rings[i - 1].Radius;
                    lines.Add(Invariant($"minigame-ring id={ring.Id} at={At(ring.Transform)} inner={MathF.Round(inner)} outer={MathF.Round(ring.Radius)} ")
                        + Invariant($"angle={MathF.Round(PictureSegment.DistanceFromUpright(ring.Angle) * MathF.Sign(Signed(ring.Angle)))} upright={ring.IsApplied}"));
                }
                break;
            case HiddenObjectsBehaviour hidden:
                foreach (var piece in hidden.Objects.Where(o => o != null && o.IsOnBoard))
                    lines.Add(Invariant($"minigame-find target={piece.Id} at={At(piece.Transform)}"));
                break;
            default:
                return null;
        }
        return string.Join('\n', lines);
    }

    private static float Signed(float angle) => ((angle % 360f) + 540f) % 360f - 180f;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
