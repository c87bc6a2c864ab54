// The base of the views a dialogue step can show as its effect: placed and scaled from the
// step's effect data, then shown and hidden by the dialogue.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine.Dialogues;

public abstract class BaseDialogueEffectView : Behaviour
{
    [SerializeField] internal RectTransform? root;
    [SerializeField] internal DialogueEffectData? data;

    public DialogueEffectData? Data => data;

    public virtual void Init(DialogueEffectData effectData)
    {
        data = effectData;
        if (Transform is RectTransform rect) rect.AnchoredPosition = effectData.Position;
        // Z stays 1: a zero depth scale would flatten the view for anything that reads it.
        Transform.LocalScale = new Vector3(effectData.Scale.X, effectData.Scale.Y, 1f);
        OnInitialized();
    }

    public abstract Sequence Show(Action? callback);

    public abstract Sequence Hide(Action? callback);

    protected virtual void OnInitialized() { }
}
