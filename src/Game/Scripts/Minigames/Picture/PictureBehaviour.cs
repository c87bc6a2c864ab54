// The picture minigame: a picture cut into rings, each turned by dragging around the centre. A
// ring released close enough to upright snaps and locks; all upright wins. The tip turns one
// ring upright and back. The pointer turns a ring only while the minigame is playing and only
// when the press falls on the picture itself (not on a button above it); a press turns the
// innermost ring under it, never the ring around it.
using System.Numerics;
using Platform.Engine;
using Platform.Input;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Minigames;

public class PictureBehaviour : MinigameOutline<PictureMinigameData>
{
    public const float TipTurn = 1.5f;
    public const float TipHold = 1f;

    /// <summary>A ring this near upright (degrees) already looks right; the tip skips it.</summary>
    public const float UprightLooks = 0.5f;

    [SerializeField] private List<PictureSegment> segments = new();
    [SerializeField] private GameObject? pictureSurface;

    private PictureSegment? turning;

    public List<PictureSegment> Segments => segments;

    /// <summary>The interface element the rings lie on; a press must reach it (or a ring) to turn anything.</summary>
    public GameObject? PictureSurface { get => pictureSurface; set => pictureSurface = value; }

    /// <summary>The ring the running tip demonstrates, if any.</summary>
    public PictureSegment? TipSegment { get; private set; }

    protected override float TipCooldown => currentData?.TipCooldown ?? 0f;

    /// <summary>Every ring upright.</summary>
    public bool IsCompleted => segments.Count > 0 && segments.All(s => s.IsApplied);

    protected override void InitializePieces()
    {
        if (segments.Count == 0) throw new InvalidOperationException($"The picture minigame \"{currentData!.Id}\" has no rings.");
        turning = null;
        foreach (var segment in segments) segment.Init();
    }

    protected override bool IsWon() => IsCompleted;

    protected override void HookPieces()
    {
        foreach (var segment in segments)
        {
            segment.Applied -= OnSegmentApplied;
            segment.Applied += OnSegmentApplied;
        }
    }

    protected override void UnhookPieces()
    {
        turning = null;
        foreach (var segment in segments)
        {
            if (segment != null) segment.Applied -= OnSegmentApplied;
        }
    }

    public void OnSegmentApplied(int id) => ReportProgress();

    /// <summary>The innermost ring under a screen point, whatever its state; null off the picture.</summary>
    public PictureSegment? SegmentAt(Vector2 screen)
    {
        PictureSegment? best = null;
        foreach (var segment in segments)
        {
            if (segment == null || !segment.Contains(screen)) continue;
            if (best is null || segment.Radius < best.Radius) best = segment;
        }
        return best;
    }

    protected override void Update()
    {
        if (!IsPlaying || isCompleting)
        {
            turning = null;
            return;
        }
        var pointer = Input.MousePosition.XY();
        if (Input.GetMouseButtonDown(0) && turning is null && PressReachesPicture(pointer))
        {
            var segment = SegmentAt(pointer);
            if (segment is { IsActive: true, IsApplied: false })
            {
                segment.StartRotate(pointer);
                turning = segment;
            }
        }
        if (turning is null) return;
        if (!turning.IsActive)
        {
            turning = null;
            return;
        }
        if (Input.GetMouseButton(0) || Input.GetMouseButtonDown(0)) turning.Rotate(pointer);
        if (Input.GetMouseButtonUp(0))
        {
            var segment = turning;
            turning = null;
            segment.EndRotate();
        }
    }

    protected override void ShowTip()
    {
        var drawn = DrawPiece(segments.Count, i => segments[i] is { IsApplied: false, IsActive: true, IsRotated: false } s
            && PictureSegment.DistanceFromUpright(s.Angle) > UprightLooks);
        if (drawn < 0) return;
        var segment = segments[drawn];
        segment.IsActive = false;
        TipButton?.PauseCooldown();
        TipSegment = segment;
        var remembered = segment.Transform.LocalEulerAngles;
        var demo = Tweens.Sequence().SetTarget(TweenTarget).SetLink(GameObject);
        demo.Append(segment.Transform.LocalRotateTo(0f, TipTurn, RotateMode.Fast).SetEase(Ease.OutQuad));
        demo.AppendInterval(TipHold);
        demo.Append(segment.Transform.LocalRotateTo(remembered.Z, TipTurn, RotateMode.Fast).SetEase(Ease.OutQuad));
        demo.OnComplete(() =>
        {
            segment.Transform.LocalEulerAngles = remembered;
            TipButton?.ResumeCooldown();
            segment.IsActive = true;
            TipSegment = null;
        });
    }

    // The top interface element under the press must be the picture or one of its rings.
    private bool PressReachesPicture(Vector2 pointer)
    {
        if (pictureSurface == null) return true;
        if (!EventSystem.Raycast(pointer, out var hit) || !hit.IsInterface) return false;
        for (var t = hit.Target.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, pictureSurface)) return true;
        }
        return false;
    }
}
