// The hidden-objects minigame: pieces hidden in a picture and a panel naming what to look for.
// A press on a piece whose line is shown flies it into the line; a press on anything else shows
// the miss marker. The last find wins. The tip sends a pointer to a piece still to be found.
// Data that could never be won (a target with fewer pieces than it asks for) is refused when the
// minigame starts, and a piece whose target the data lacks is reported and counts as a miss.
using System.Globalization;
using System.Numerics;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Platform.Tweens;
using TalvenorEngine.Minigames;

public class HiddenObjectsBehaviour : MinigameOutline<HOMinigameData>
{
    public const float TargetsHiddenY = -75f;
    public const float TargetsShownY = 75f;
    public const float ExtraScreenIn = 0.7f;
    public const float ExtraScreenHold = 2.5f;
    public const float ExtraScreenOut = 0.7f;

    [SerializeField] private HOTargetsPanel? targetsPanel;
    [SerializeField] private HOMissclick? missclick;
    [SerializeField] private string tipPointerTemplatePath = string.Empty;
    [SerializeField] private List<HOObject> objects = new();
    [SerializeField] private RectTransform? extraScreen;
    [SerializeField] private RectTransform? targetsRectTransform;

    private readonly object extraScreenTweenTarget = new();
    private int lastClickedFrame = -1;

    public HOTargetsPanel? TargetsPanel { get => targetsPanel; set => targetsPanel = value; }

    public HOMissclick? Missclick { get => missclick; set => missclick = value; }

    public string TipPointerTemplatePath { get => tipPointerTemplatePath; set => tipPointerTemplatePath = value; }

    public List<HOObject> Objects => objects;

    public RectTransform? ExtraScreen { get => extraScreen; set => extraScreen = value; }

    public RectTransform? TargetsRectTransform { get => targetsRectTransform; set => targetsRectTransform = value; }

    /// <summary>The pointer sent by the last tip, while it flies.</summary>
    public TipPointerView? LastTipPointer { get; private set; }

    /// <summary>The piece the last tip pointed at.</summary>
    public HOObject? LastTipTarget { get; private set; }

    protected override float TipCooldown => currentData?.TipCooldown ?? 0f;

    /// <summary>Every line completed.</summary>
    public bool IsCompleted => targetsPanel != null && targetsPanel.TargetItems.Count > 0 && targetsPanel.TargetItems.Values.All(l => l.IsCompleted);

    protected override void InitializePieces()
    {
        var data = currentData!;
        Validate(data);
        if (extraScreen != null) SetExtraScreenActive(false, force: true);
        foreach (var piece in objects) piece.Init();
        targetsPanel?.Init(data);
        if (missclick != null)
        {
            missclick.SetViewParent(Transform);
            missclick.IsActive = false;
        }
    }

    protected override bool IsWon() => IsCompleted;

    protected override void HookPieces()
    {
        foreach (var piece in objects)
        {
            if (piece == null) continue;
            piece.Clicked -= OnObjectClicked;
            piece.Clicked += OnObjectClicked;
        }
        if (missclick != null) missclick.IsActive = true;
    }

    protected override void UnhookPieces()
    {
        foreach (var piece in objects)
        {
            if (piece != null) piece.Clicked -= OnObjectClicked;
        }
        if (missclick != null) missclick.IsActive = false;
    }

    public void OnObjectClicked(HOObject piece)
    {
        if (isCompleting) return;
        var frame = Time.FrameCount;
        if (frame == lastClickedFrame) return;
        lastClickedFrame = frame;
        if (targetsPanel != null && targetsPanel.TargetItems.TryGetValue(piece.Id, out var line) && line.IsActive)
        {
            piece.Clicked -= OnObjectClicked;
            var id = piece.Id;
            piece.Activate(line.Transform.Position, Transform, () => targetsPanel.CompleteTarget(id, ReportProgress));
            return;
        }
        var pointer = Platform.Input.Input.MousePosition;
        missclick?.ShowView(pointer.X, pointer.Y);
    }

    protected override void ShowTip()
    {
        if (targetsPanel == null) return;
        var lines = targetsPanel.TargetItems.Values.ToList();
        var drawn = DrawPiece(lines.Count, i => lines[i].IsActive && !lines[i].IsCompleted);
        if (drawn < 0) return;
        var id = lines[drawn].ObjectData!.Id;
        // The first piece of the target still in the picture: a found piece never swallows the tip.
        var piece = objects.FirstOrDefault(o => o != null && o.IsOnBoard && string.Equals(o.Id, id, StringComparison.Ordinal));
        if (piece is null) return;
        var template = tipPointerTemplatePath.Length == 0 ? null : Resources.Load<GameObject>(tipPointerTemplatePath);
        if (template is null || TipButton == null) return;
        var pointer = Instantiate(template, Transform).GetComponent<TipPointerView>();
        if (pointer is null) return;
        pointer.Transform.Position = TipButton.Transform.Position;
        pointer.GameObject.SetActive(true);
        pointer.FlyTo(piece.Transform.Position);
        LastTipPointer = pointer;
        LastTipTarget = piece;
    }

    protected override void AddBeforePop(Sequence pop)
    {
        if (extraScreen == null) return;
        var extra = SetExtraScreenActive(true, force: false);
        if (extra != null) pop.Append(extra);
    }

    /// <summary>Shows the extra screen (grows in, holds, grows away) or sets it at once; gives the sequence when animated.</summary>
    public Sequence? SetExtraScreenActive(bool isActive, bool force)
    {
        if (extraScreen == null) return null;
        Tweens.Kill(extraScreenTweenTarget);
        if (force)
        {
            var s = isActive ? 1f : 0f;
            extraScreen.LocalScale = new Vector3(s, s, 1f);
            return null;
        }
        var sequence = Tweens.Sequence().SetTarget(extraScreenTweenTarget).SetLink(GameObject);
        if (isActive)
        {
            sequence.Append(extraScreen.ScaleTo(new Vector3(1f, 1f, 1f), ExtraScreenIn));
            sequence.AppendInterval(ExtraScreenHold);
        }
        sequence.Append(extraScreen.ScaleTo(new Vector3(0f, 0f, 1f), ExtraScreenOut));
        return sequence;
    }

    protected override void SetLayout(bool shown)
    {
        base.SetLayout(shown);
        if (targetsRectTransform != null)
            targetsRectTransform.AnchoredPosition = targetsRectTransform.AnchoredPosition with { Y = shown ? TargetsShownY : TargetsHiddenY };
    }

    protected override void AddLayoutTweens(Sequence sequence, bool shown, Ease ease)
    {
        base.AddLayoutTweens(sequence, shown, ease);
        if (targetsRectTransform != null)
            sequence.Join(targetsRectTransform.AnchorPosYTo(shown ? TargetsShownY : TargetsHiddenY, duration).SetEase(ease));
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(extraScreenTweenTarget);
        base.OnDestroy();
    }

    // Refuses data that can never be won and reports pieces that belong to no target.
    private void Validate(HOMinigameData data)
    {
        if (data.Objects.Count == 0) throw new InvalidOperationException($"The hidden-objects minigame \"{data.Id}\" names no targets.");
        foreach (var piece in objects)
        {
            if (piece == null) continue;
            if (!data.Objects.Any(t => string.Equals(t.Id, piece.Id, StringComparison.Ordinal)))
                Log.Warning($"The hidden-objects minigame \"{data.Id}\" has a piece \"{piece.Name}\" of the target \"{piece.Id}\", which its data lacks; a press on it counts as a miss.");
        }
        foreach (var target in data.Objects)
        {
            var pieces = objects.Count(o => o != null && string.Equals(o.Id, target.Id, StringComparison.Ordinal));
            if (pieces < Math.Max(1, target.Count))
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "The hidden-objects minigame \"{0}\" asks for {1} pieces of the target \"{2}\" but its picture holds {3}; it could never be won.",
                    data.Id, Math.Max(1, target.Count), target.Id, pieces));
        }
        if (data.ActiveTargets < 1)
            throw new InvalidOperationException($"The hidden-objects minigame \"{data.Id}\" shows {data.ActiveTargets} target lines at a time; it must show at least one.");
    }
}
