// Fades a sprite of the location's view in (from clear to full) or out (to clear, its object left
// active); done when the fade is over, at once for a duration of nothing.
using Platform.Objects;
using Platform.Rendering;

namespace TalvenorEngine.Quests;

[Serializable]
public class FadeAnimationAction : QuestAction
{
    [SerializeField] private SpriteRenderer? faderObject;
    [SerializeField] private float fadeInDuration = 0.7f;
    [SerializeField] private float fadeOutDuration = 0.7f;
    [SerializeField] private bool fadeIn;

    public SpriteRenderer? FaderObject
    {
        get => faderObject;
        set => faderObject = value;
    }

    public float FadeInDuration
    {
        get => fadeInDuration;
        set => fadeInDuration = value;
    }

    public float FadeOutDuration
    {
        get => fadeOutDuration;
        set => fadeOutDuration = value;
    }

    public bool FadeIn
    {
        get => fadeIn;
        set => fadeIn = value;
    }

    public override async Task Execute(QuestData? questData)
    {
        if (!IsEnabled || faderObject == null) return;
        var renderer = faderObject;
        renderer.Color = renderer.Color with { A = fadeIn ? 0f : 1f };
        renderer.GameObject.SetActive(true);
        var end = fadeIn ? 1f : 0f;
        var seconds = fadeIn ? fadeInDuration : fadeOutDuration;
        if (seconds > 0f) await renderer.FadeTo(end, seconds).AsTask();
        else renderer.Color = renderer.Color with { A = end };
    }
}
