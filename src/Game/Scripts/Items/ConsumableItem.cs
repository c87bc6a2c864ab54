// A consumable bound to one profile field (the first with its name and tag), driven from scene
// data: consuming takes an amount when the balance is above zero (the balance may then go below
// zero) and refilling adds one; each outcome fires its event.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class ConsumableItem : Behaviour
{
    [SerializeField] private string fieldName = string.Empty;
    [SerializeField] private string fieldTag = string.Empty;
    [SerializeField] private CustomEvent? consumptionSuccessEvent;
    [SerializeField] private CustomEvent? consumptionFailEvent;
    [SerializeField] private CustomEvent? refillSuccessEvent;
    [SerializeField] private CustomEvent? refillFailEvent;

    public string FieldName
    {
        get => fieldName;
        set => fieldName = value ?? string.Empty;
    }

    public string FieldTag
    {
        get => fieldTag;
        set => fieldTag = value ?? string.Empty;
    }

    public CustomEvent? ConsumptionSuccessEvent
    {
        get => consumptionSuccessEvent;
        set => consumptionSuccessEvent = value;
    }

    public CustomEvent? ConsumptionFailEvent
    {
        get => consumptionFailEvent;
        set => consumptionFailEvent = value;
    }

    public CustomEvent? RefillSuccessEvent
    {
        get => refillSuccessEvent;
        set => refillSuccessEvent = value;
    }

    public CustomEvent? RefillFailEvent
    {
        get => refillFailEvent;
        set => refillFailEvent = value;
    }

    private ProfileField<object?> Field => ProfileFields.Named(fieldName, fieldTag);

    private object? Value => Field.RawValue;

    [SceneCallable]
    public void RequestConsumption(object? value) => RequestConsumption(Manipulation.ObjectToFloat(value));

    [SceneCallable]
    public void RequestConsumption(int value)
    {
        var balance = WholeNumbers.ToInt64(Value);
        if (balance > 0) Consume(WholeNumbers.Box(WholeNumbers.Add(balance, -(long)value)));
        else consumptionFailEvent?.Invoke();
    }

    [SceneCallable]
    public void RequestConsumption(float value)
    {
        var balance = Manipulation.ObjectToFloat(Value);
        if (balance > 0f) Consume(balance - value);
        else consumptionFailEvent?.Invoke();
    }

    [SceneCallable]
    public void RequestRefill(object? value) => RequestRefill(Manipulation.ObjectToFloat(value));

    [SceneCallable]
    public void RequestRefill(int value) => Refill(WholeNumbers.Box(WholeNumbers.Add(WholeNumbers.ToInt64(Value), value)));

    [SceneCallable]
    public void RequestRefill(float value) => Refill(Manipulation.ObjectToFloat(Value) + value);

    private void Consume(object result)
    {
        Field.SetRaw(result);
        consumptionSuccessEvent?.Invoke();
    }

    /// <summary>Stores the sum; a save that is written (or held back while saves are locked) succeeds.</summary>
    private void Refill(object result) =>
        Field.SetRaw(result, () => refillSuccessEvent?.Invoke(), () => refillFailEvent?.Invoke());
}
