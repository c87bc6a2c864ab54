// The built-in demo table, shown when the game has no scene of its own to start with. At 540x960
// the label "Tap the card" sits centred near the top (baseline about 110 px from the top edge), the
// card back is the left card centred at (140, 480) and the Queen of Hearts the right card centred at
// (400, 480), in pixels from the window's top-left corner; each card is 200x280 px. Clicking a card
// turns it over (face <-> back) and the label counts the turns ("Flipped 1 time", "Flipped 2 times").
using Platform.Objects;
using Platform.Scenes;

namespace Desktop.Demo;

public static class DemoScene
{
    public const string Name = "Demo";

    public static void Build(Scene scene) => new GameObject("Demo Table").AddComponent<DemoTable>();
}
