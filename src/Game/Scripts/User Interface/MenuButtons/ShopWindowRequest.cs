// Asks for the shop when the player is short of coins: the shop window of the current scene
// opens, found by its class's name (a scene without one logs that it is missing).
using Architecture.WindowManagment;

public static class ShopWindowRequest
{
    public const string ShopWindowClass = "ShopWindow";

    public static void Open() => WindowManager.Instance.GetWindow<Window>(ShopWindowClass)?.Open();
}
