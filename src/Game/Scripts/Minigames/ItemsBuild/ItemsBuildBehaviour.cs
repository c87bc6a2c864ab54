// The items-build minigame: loose parts dragged onto their outlined places in a picture. A part
// dropped close enough on its own place fits in; every place filled wins. The tip shows one part
// moving to its place and back. A place no part can fill would make the minigame unwinnable, so
// such data is refused when the minigame starts; a part with no place is reported and never tipped.
using System.Numerics;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Minigames;

public class ItemsBuildBehaviour : MinigameOutline<IBMinigameData>
{
    public const float TipMove = 1.5f;
    public const float TipHold = 1f;

    [SerializeField] private List<IBObject> objects = new();
    [SerializeField] private List<IBPlaceholder> placeholders = new();

    public List<IBObject> Objects => objects;

    public List<IBPlaceholder> Placeholders => placeholders;

    /// <summary>The part the running tip demonstrates, if any.</summary>
    public IBObject? TipPiece { get; private set; }

    protected override float TipCooldown => currentData?.TipCooldown ?? 0f;

    /// <summary>Every place holds a part.</summary>
    public bool IsCompleted => placeholders.Count > 0 && placeholders.All(p => p.HasObject);

    protected override void InitializePieces()
    {
        Validate(currentData!);
        foreach (var piece in objects)
        {
            piece.Init();
            piece.CanDrag = () => IsPlaying && !isCompleting;
        }
        foreach (var place in placeholders) place.Init();
    }

    protected override bool IsWon() => IsCompleted;

    protected override void HookPieces()
    {
        foreach (var place in placeholders)
        {
            place.ObjectDroped -= OnObjectDroped;
            place.ObjectDroped += OnObjectDroped;
        }
    }

    protected override void UnhookPieces()
    {
        foreach (var place in placeholders)
        {
            if (place != null) place.ObjectDroped -= OnObjectDroped;
        }
    }

    public void OnObjectDroped(int id) => ReportProgress();

    public IBPlaceholder? PlaceOf(IBObject piece) => placeholders.FirstOrDefault(p => p != null && p.Id == piece.Id);

    protected override void ShowTip()
    {
        // Only a loose part with a place of its own, not in the player's hand, is shown.
        var drawn = DrawPiece(objects.Count, i => !objects[i].IsApplied && !objects[i].IsDragging && objects[i].IsActive && PlaceOf(objects[i]) is { HasObject: false });
        if (drawn < 0) return;
        var piece = objects[drawn];
        var place = PlaceOf(piece)!;
        piece.IsActive = false;
        TipButton?.PauseCooldown();
        TipPiece = piece;
        var from = piece.Transform.Position;
        piece.Transform.SetAsLastSibling();
        var demo = Tweens.Sequence().SetTarget(TweenTarget).SetLink(GameObject);
        demo.Append(piece.Transform.MoveTo(place.Target.Position with { Z = from.Z }, TipMove).SetEase(Ease.OutQuad));
        demo.AppendInterval(TipHold);
        demo.Append(piece.Transform.MoveTo(from, TipMove).SetEase(Ease.OutQuad));
        demo.OnComplete(() =>
        {
            TipButton?.ResumeCooldown();
            piece.IsActive = true;
            TipPiece = null;
        });
    }

    private void Validate(IBMinigameData data)
    {
        foreach (var piece in objects)
        {
            if (!placeholders.Any(p => p.Id == piece.Id))
                Log.Warning($"The items-build minigame \"{data.Id}\" has a part {piece.Id} (\"{piece.Name}\") with no place; it can't be fitted and is never shown by the tip.");
        }
        if (placeholders.Count == 0) throw new InvalidOperationException($"The items-build minigame \"{data.Id}\" has no places to fill.");
        foreach (var place in placeholders)
        {
            if (!objects.Any(o => o.Id == place.Id))
                throw new InvalidOperationException($"The items-build minigame \"{data.Id}\" has a place of the part {place.Id} but no such part; it could never be won.");
        }
    }
}
