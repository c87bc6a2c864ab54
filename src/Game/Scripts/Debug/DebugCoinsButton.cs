// The add-coins button of a debug game: outside debug it hides its object, and AddCoins (bound
// from scene data) adds to the coins and saves the profile.
using Modules;
using Platform.Diagnostics;
using Platform.Objects;
using TalvenorEngine;

public class DebugCoinsButton : Behaviour
{
    protected override void Awake()
    {
        if (!DebugGate.IsOn) GameObject.SetActive(false);
    }

    [SceneCallable]
    public void AddCoins(int amount)
    {
        if (!DebugGate.IsOn) return;
        ProfileFields.Coins.Value += amount;
        Log.Info("debug-coins coins=" + ProfileFields.Coins.Value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
