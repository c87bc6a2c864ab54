// The card's side of card effects: making an effect object from its template under the effects
// parent, and the calls that apply or remove it. What each effect does when tapped belongs to the
// card-effects work; until it lands, ApplyEffect only hands the tap to the effect object.
using System.Globalization;
using System.Numerics;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public partial class Card
{
    /// <summary>The resource path of an effect's template.</summary>
    public static string EffectPath(CardEffects type, CardEffectKinds kind) =>
        string.Create(CultureInfo.InvariantCulture, $"Prefabs/Effects/Effect {(int)type} Kind {(int)kind}");

    /// <summary>Makes the effect's object from its template and keeps it as the card's effect; nothing for Blank.</summary>
    public void CreateEffect(CardEffects type, CardEffectKinds kind, int parameter, int currentParameter)
    {
        if (type == CardEffects.Blank) return;
        var template = Resources.Load<GameObject>(EffectPath(type, kind));
        if (template is null)
        {
            Log.Warning($"There is no effect template '{EffectPath(type, kind)}'; {Name} carries no effect.");
            return;
        }
        var parent = effectsParentObject?.Transform ?? Transform;
        var copy = EngineObject.Instantiate(template, parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalEulerAngles = Vector3.Zero;
        var created = copy.GetComponent<Effect>();
        if (created is null)
        {
            Log.Warning($"The effect template '{EffectPath(type, kind)}' has no effect component.");
            EngineObject.Destroy(copy);
            return;
        }
        created.Initialize(type, kind, parameter, currentParameter, this);
        effect = created;
        sortingBase = int.MinValue;
    }

    /// <summary>A tap on a face-up, uncovered field card with an effect; the effect decides what follows.</summary>
    public void ApplyEffect(Effect? tapped)
    {
        if (tapped == null) return;
        tapped.RequestApply(null);
    }

    /// <summary>Applies the effect, then runs the callback and checks the card's face; without one, the callback at once.</summary>
    public void RemoveEffect(Action? afterApplyEvent, bool isCheck)
    {
        if (effect == null)
        {
            afterApplyEvent?.Invoke();
            return;
        }
        effect.RequestApply(() =>
        {
            afterApplyEvent?.Invoke();
            Check(isCheck);
        });
    }

    /// <summary>Removes the effect without applying it; without one nothing happens (the callback does not run).</summary>
    public void RemoveEffectWithoutApply(Action? afterRemoveEvent, bool isCheck)
    {
        if (effect == null) return;
        effect.Remove(() =>
        {
            afterRemoveEvent?.Invoke();
            Check(isCheck);
        });
    }

    public void DecreaseEffectParameter(int value, Action? afterDecreaseEvent, bool isCheck)
    {
        if (effect == null)
        {
            afterDecreaseEvent?.Invoke();
            return;
        }
        effect.DecreaseParameter(value, afterDecreaseEvent);
    }

    private void DestroyEffects()
    {
        if (effect != null) EngineObject.Destroy(effect.GameObject);
        if (extraEffect != null) EngineObject.Destroy(extraEffect.GameObject);
        effect = null;
        extraEffect = null;
    }
}
