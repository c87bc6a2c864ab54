// One day of the older daily reward: the amounts it grants. Granting plays its animation and
// adds each amount to its profile field; unlimited lives extend from their stored end while it
// lies ahead (local time), else from now.
using Modules;
using Platform.Animation;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Services;

namespace TalvenorEngine;

public class DailyReward : Behaviour
{
    public const string UpdateLifePanelEvent = "Update Life Panel";

    [SerializeField] private List<Currency> rewards = new();

    public List<Currency> Rewards { get => rewards; set => rewards = value ?? new List<Currency>(); }

    [SceneCallable]
    public void GetReward()
    {
        PlayAnimation(GameObject);
        foreach (var reward in rewards)
        {
            if (reward != null) Grant(reward);
        }
    }

    /// <summary>The amount of the first reward of that kind; 0 when there is none.</summary>
    [SceneCallable]
    public int GetIntRewardQuantity(CurrencyTypes type)
    {
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i] is not { } reward || reward.Type != type) continue;
            Log.Info($"CurrentDailyBonusItem.Rewards[i].Type {reward.Type}. Quantity {reward.Quantity}");
            return reward.Quantity;
        }
        return 0;
    }

    /// <summary>Restarts the object's animator in the state it shows.</summary>
    internal static void PlayAnimation(GameObject target)
    {
        var animator = target.GetComponent<Animator>();
        if (animator?.CurrentStateName is { } state) animator.Play(state);
    }

    private void Grant(Currency reward)
    {
        switch (reward.Type)
        {
            case CurrencyTypes.CurrencyType1:
            case CurrencyTypes.HurricaneBooster:
            case CurrencyTypes.LuckyThrowBooster:
                ProfileFields.Currency(reward.Type).Add(reward.Quantity);
                break;
            case CurrencyTypes.CurrencyType2:
                ExtendUnlimitedLives(reward.Quantity);
                GetComponent<UserInterfaceElement>()?.InvokeEvent(UpdateLifePanelEvent);
                break;
            case CurrencyTypes.Joker:
            case CurrencyTypes.Undo:
            case CurrencyTypes.ExtraCards:
                var field = ProfileFields.OlderPowerUp(reward.Type)!;
                if (field.Field is null)
                {
                    // The profile has no such count: grant nothing rather than store into nothing.
                    Log.Warning($"Daily reward {reward.Type} x{reward.Quantity} not granted: the profile has no field {field}.");
                    break;
                }
                field.Add(reward.Quantity);
                break;
        }
    }

    private static void ExtendUnlimitedLives(int minutes)
    {
        var field = ProfileFields.UnlimitedLivesTime;
        var now = GameClock.Now;
        var stored = StoredEnd(field.RawValue);
        if (stored is null)
        {
            Log.Info("Not Ultimate");
            field.Value = now.AddMinutes(minutes);
            return;
        }
        Log.Info("unlimEnds start " + stored.Value + " times " + minutes);
        if (stored.Value > now)
        {
            var end = stored.Value.AddMinutes(minutes);
            field.Value = end;
            Log.Info("unlimEnds end " + end);
            return;
        }
        Log.Info("Time");
        field.Value = now.AddMinutes(minutes);
    }

    // The stored end of unlimited lives; none while the field holds no date (its "[]" text, or nothing).
    private static DateTime? StoredEnd(object? raw)
    {
        var value = StoredValues.Unwrap(raw);
        if (value is null || value is string { Length: 0 } || (value is string text && text.Trim() == "[]")) return null;
        if (StoredValues.ShapeOf(value) != StoredValues.Shape.Other) return null;
        try
        {
            return Manipulation.ObjectToDateTime(value);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException)
        {
            return null;
        }
    }
}
