// One character slot of the dialogue window: holds a figure for every character that may stand
// there, slides the chosen one in and the others out, shows the picture of the step's look, and
// colours the speaker bright and the listeners dim.
using System.Numerics;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

public partial class UIDialogueCharacter : Behaviour
{
    [SerializeField] internal CharacterLink[] characterLinks = [];
    [SerializeField] internal RectTransform? rectTransform;
    [SerializeField] internal float showDuration = 0.3f;
    [SerializeField] internal float enableDuration = 0.2f;
    [SerializeField] internal Color enabledColor = Color.White;
    [SerializeField] internal Color disabledColor = new(0.55f, 0.55f, 0.58f, 1f);
    private CharacterLink? currentCharacter;
    private readonly object tweenTarget = new();
    private readonly object enableTweenTarget = new();

    /// <summary>The figure shown last; kept after every figure has slid out.</summary>
    public DialogueCharacter CurrentCharacter => currentCharacter?.Character ?? DialogueCharacter.None;

    public IReadOnlyList<CharacterLink> Links => characterLinks;

    public void Init() => ClearCharacter();

    public void ClearCharacter()
    {
        SetCharacter(DialogueCharacter.None, true);
        foreach (var link in characterLinks)
        {
            if (link.Icon != null) link.Icon.Color = disabledColor;
        }
    }

    /// <summary>Slides the character's figure in and every other figure out; None slides all out.</summary>
    public void SetCharacter(DialogueCharacter character, bool force)
    {
        Tweens.Kill(tweenTarget);
        if (character != DialogueCharacter.None && !Array.Exists(characterLinks, l => l.Character == character))
            Log.Warning($"The dialogue slot \"{GameObject.Name}\" has no figure of {character}.");
        var sequence = force ? null : Tweens.Sequence().SetTarget(tweenTarget);
        foreach (var link in characterLinks)
        {
            if (link.Pivot == null) continue;
            var shown = link.Character == character;
            if (shown) currentCharacter = link;
            var x = shown ? 0f : -link.Pivot.Width;
            var alpha = shown ? 1f : 0f;
            var group = link.Group;
            if (sequence is null)
            {
                link.Pivot.AnchoredPosition = new Vector2(x, link.Pivot.AnchoredPosition.Y);
                if (group != null) group.Alpha = alpha;
                continue;
            }
            sequence.Join(link.Pivot.AnchorPosXTo(x, showDuration).SetEase(Ease.OutQuad));
            if (group != null) sequence.Join(group.FadeTo(alpha, showDuration));
        }
    }

    /// <summary>Shows the character's picture for the look, when there is one (the common look otherwise).</summary>
    public void SetEmotion(DialogueCharacter character, DialogueCharacterEmotion emotion)
    {
        var link = Array.Find(characterLinks, l => l.Character == character);
        if (link?.Icon == null) return;
        var path = CharacterArt.DialoguePath(character, emotion) ?? CharacterArt.DialoguePath(character, DialogueCharacterEmotion.Common);
        if (path is null || link.Icon.Sprite?.Texture == path) return;
        if (Resources.Load<Sprite>(path) is { } picture) link.Icon.Sprite = picture;
    }

    public void EnableCharacter(bool force) => Colour(enabledColor, force);

    public void DisableCharacter(bool force) => Colour(disabledColor, force);

    public void Dispose()
    {
        Tweens.Kill(tweenTarget);
        Tweens.Kill(enableTweenTarget);
    }

    protected override void OnDestroy() => Dispose();

    private void Colour(Color color, bool force)
    {
        var icon = currentCharacter?.Icon;
        if (icon == null) return;
        Tweens.Kill(enableTweenTarget);
        if (force) icon.Color = color;
        else icon.ColorTo(color, enableDuration).SetTarget(enableTweenTarget);
    }
}
