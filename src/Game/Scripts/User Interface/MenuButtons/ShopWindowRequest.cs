// Asks for the shop when the player is short of coins. Filled in by the shop window's own work;
// until then, with no shop window in the level, the request only logs.
using Platform.Diagnostics;

public static class ShopWindowRequest
{
    public const string NotThereYet = "The shop window is not in this scene yet; the purchase waits for coins.";

    public static void Open() => Log.Info(NotThereYet);
}
