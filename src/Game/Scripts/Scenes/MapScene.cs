// The map scene. For now a placeholder screen whose "Play" button starts the next level, a star
// counter that opens the stars pop-up, the coin safe's button, and the map's windows: the daily-gift,
// free-coins and rate-us windows, the start-level window with the bet
// and booster pop-ups it leads to, the stars pop-up, the message bubble, the rewards window, the
// shop and the offer window;
// above them the minigame system with its fader, the dialogue overlay with its dialogue system, and
// the tutorial system with its overlay above every window.
using Platform.Scenes;

namespace TalvenorEngine;

public static class MapScene
{
    public static void Build(Scene scene)
    {
        var play = PlaceholderScreen.Build("Map", "Play", "Green", null);
        play.AddComponent<LevelStartButton>();
        var canvas = play.Transform.Parent!;
        MapStarsButton.Build(canvas);
        LevelEntryWindowLayout.BuildStart(canvas);
        StarsInfoWindowLayout.Build(canvas);
        MultiplierInfoWindowLayout.Build(canvas);
        BoostersInfoWindowLayout.Build(canvas);
        BuyBoosterWindowLayout.Build(canvas);
        FreeCoinsButtonLayout.Build(canvas, new System.Numerics.Vector2(400, 560)).InitOnStart = true;
        DailyGiftWindowLayout.Build(canvas);
        FreeCoinsWindowLayout.Build(canvas);
        RateUsWindowLayout.Build(canvas);
        BubbleWindowLayout.Build(canvas);
        RewardsWindowLayout.Build(canvas);
        ShopWindowLayout.Build(canvas);
        OfferWindowLayout.Build(canvas);
        MinigamesLayout.Build();
        DialogueLayout.Build();
        Tutorials.TutorialsLayout.Build(startWithScene: true);
    }
}
