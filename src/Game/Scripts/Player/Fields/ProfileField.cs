// One saved field of the profile, named by its name and tag and read and written as one type.
// Reading converts the stored value (which after a restart arrives in the file reader's kinds)
// the way the stored-value conversions do; writing stores the value in the kind the field has
// always been written in, through Player, so the listeners run and the file is saved as before.
// The handles themselves hold nothing: the value lives in the profile's own Field.
namespace TalvenorEngine;

public sealed class ProfileField<T> : IProfileField
{
    private readonly Func<object?, T> read;
    private readonly Func<T, object?> write;

    internal ProfileField(string name, string tag, Func<object?, T> read, Func<T, object?> write)
    {
        Name = name;
        Tag = tag;
        this.read = read;
        this.write = write;
    }

    /// <summary>The field's name in the profile, such as "CurrencyType1".</summary>
    public string Name { get; }

    /// <summary>The field's tag (its group) in the profile, such as "Currencies".</summary>
    public string Tag { get; }

    /// <summary>The profile's field; null before the profile is loaded or when the template lacks it.</summary>
    public Field? Field => Player.GetFieldWithName(Name, Tag);

    /// <summary>The stored value as it is, in whatever kind it arrived.</summary>
    public object? RawValue => Field?.GetValue();

    /// <summary>The value read as T; the type's empty value when there is no profile. Setting it saves the profile.</summary>
    public T Value
    {
        get => read(RawValue);
        set => Set(value);
    }

    /// <summary>Stores the value and saves the profile, with the save's callbacks.</summary>
    public void Set(T value, Action? successfully = null, Action? fail = null) =>
        Player.SetValueFieldWithName(Name, Tag, write(value), successfully, fail);

    /// <summary>Stores an untyped value as it is (for scene data that names the field), and saves the profile.</summary>
    public void SetRaw(object? value, Action? successfully = null, Action? fail = null) =>
        Player.SetValueFieldWithName(Name, Tag, value, successfully, fail);

    /// <summary>Adds a listener that runs after every set of the field; with runNow it also runs once at once.</summary>
    public void AddListener(Action listener, bool runNow = false)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Player.AddValueChangedActionFieldWithName(Name, Tag, listener);
        if (runNow) listener();
    }

    /// <summary>Removes every listener equal to this one (the same receiver and operation).</summary>
    public void RemoveListener(Action listener) => Player.RemoveValueChangedActionFieldWithName(Name, Tag, listener);

    /// <summary>Adds a named-call listener: the sender's registered operation of that name, called on every set.</summary>
    public void AddListener(object sender, string methodName, object? arguments) =>
        Player.AddValueChangedActionFieldWithName(Name, Tag, sender, methodName, arguments);

    /// <summary>Removes the named-call listeners with this sender, method name and equal arguments.</summary>
    public void RemoveListener(object sender, string methodName, object? arguments) =>
        Player.RemoveValueChangedActionFieldWithName(Name, Tag, sender, methodName, arguments);

    /// <summary>Calls back with the new value after every set; with runNow also at once. Dispose the result to stop.</summary>
    public IDisposable Subscribe(Action<T> onChanged, bool runNow = false)
    {
        ArgumentNullException.ThrowIfNull(onChanged);
        var subscription = new Subscription(this, () => onChanged(Value));
        AddListener(subscription.Listener, runNow);
        return subscription;
    }

    /// <summary>Whether a stored value reads as T without failing.</summary>
    public bool CanRead(object? value)
    {
        try
        {
            read(value);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    public override string ToString() => $"\"{Name}\" ({Tag})";

    private sealed class Subscription : IDisposable
    {
        private ProfileField<T>? field;

        public Subscription(ProfileField<T> field, Action listener)
        {
            this.field = field;
            Listener = listener;
        }

        public Action Listener { get; }

        public void Dispose()
        {
            field?.RemoveListener(Listener);
            field = null;
        }
    }
}
