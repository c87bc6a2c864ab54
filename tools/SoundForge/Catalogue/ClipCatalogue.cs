/*
 * Ties each clip id to its library volume, minimum restart interval and synthesis function. The
 * list holds delegates, so building it renders no audio; ClipRenderer later calls a definition's
 * Render and masters the result by its Kind. Kind and id also form the ResourcePath, so BUTTON
 * resolves to Audio/Sounds/BUTTON, and renaming an id or changing its kind moves that path.
 */
using SoundForge.Ambience;
using SoundForge.Effects;
using SoundForge.Music;
using SoundForge.Music.Songs;

namespace SoundForge.Catalogue;

/// <summary>Every clip the game ships, in the order the library lists them.</summary>
public static class ClipCatalogue
{
    /// <summary>
    /// Built once, when the class is initialised, and the same definitions are returned on every
    /// read. The ocean entry calls the constructor directly because the two helpers fix the kind to
    /// Music or Sound.
    /// </summary>
    public static IReadOnlyList<ClipDefinition> All { get; } =
    [
        Music("MUSIC_MAP_1", 0.6, SeasideMapTheme.Build),
        Music("MUSIC_MAP_2", 0.6, WaltzMapTheme.Build),
        Music("MUSIC_LEVEL_1", 0.5, MarimbaLevelTheme.Build),
        Music("MUSIC_LEVEL_2", 0.5, GrooveLevelTheme.Build),

        new("ENVIROMENT_OCEAN", ClipKind.Ambience, 0.35, 0.0, OceanAmbience.Render),

        Sound("BUTTON", 0.7, 0.05, InterfaceSounds.Button),
        Sound("CARD_WITHDRAWAL", 0.8, 0.05, CardSounds.CardWithdrawal),
        Sound("MISTAKE", 0.7, 0.15, InterfaceSounds.Mistake),
        Sound("DEAL_OF_CARDS", 0.6, 0.04, CardSounds.DealOfCards),
        Sound("LEVEL_WIN", 0.9, 0.5, RewardSounds.LevelWin),
        Sound("LEVEL_LOSE", 0.85, 0.5, RewardSounds.LevelLose),
        Sound("COMBO_GET", 0.8, 0.1, RewardSounds.ComboGet),
        Sound("COINS", 0.75, 0.1, RewardSounds.Coins),
        Sound("CARD_EFFECT_1_DUPLICATE", 0.75, 0.1, CardSounds.Duplicate),
        Sound("CARD_EFFECT_2_ROPE", 0.8, 0.1, CardSounds.Rope),
        Sound("CARD_EFFECT_3_REMOVING_CARD", 0.7, 0.1, CardSounds.RemovingCard),
        Sound("CARD_EFFECT_3_REMOVING_CARD_CARROT", 0.75, 0.1, CardSounds.RemovingCardCarrot),
        Sound("CARD_EFFECT_4_KING_STAMP", 0.85, 0.1, CardSounds.KingStamp),
        Sound("CARD_EFFECT_5_ADDING_CARD", 0.75, 0.1, CardSounds.AddingCard),
        Sound("CARD_EFFECT_6_LUCKY_CARD_1", 0.7, 0.3, CardSounds.LuckyWheel),
        Sound("CARD_EFFECT_6_LUCKY_CARD_2", 0.8, 0.2, CardSounds.LuckyPrize),
        Sound("STARS_BOOSTERS_MULTIPLIER", 0.7, 0.2, RewardSounds.StarsBoostersMultiplier),
        Sound("DAILY_GIFT", 0.85, 0.3, RewardSounds.DailyGift),
        Sound("SAFE_OPEN", 0.85, 0.2, RewardSounds.SafeOpen),
        Sound("SAFE_CLOSED", 0.75, 0.15, RewardSounds.SafeClosed),
        Sound("POP", 0.7, 0.05, InterfaceSounds.Pop),
        Sound("MG_HO_WIN", 0.9, 0.5, RewardSounds.MinigameWin),
        Sound("DIALOGUE_LETTER", 0.35, 0.03, InterfaceSounds.DialogueLetter),
        Sound("POWERUP_JOKER", 0.8, 0.1, PowerUpSounds.Joker),
        Sound("POWERUP_EXTRA_CARDS", 0.75, 0.1, PowerUpSounds.ExtraCards),
        Sound("POWERUP_UNDO", 0.8, 0.1, PowerUpSounds.Undo),
        Sound("BOOSTER_APPLY", 0.85, 0.15, PowerUpSounds.BoosterApply),
    ];

    /// <summary>
    /// The lambda puts off both composing and rendering until Render is called, and each call runs
    /// build again.
    /// </summary>
    private static ClipDefinition Music(string id, double volume, Func<Song> build) =>
        new(id, ClipKind.Music, volume, 0.0, () => SongRenderer.Render(build()));

    /// <summary>
    /// Passes render through unwrapped, since a sound's function already returns samples, while a
    /// song must go through SongRenderer first.
    /// </summary>
    private static ClipDefinition Sound(string id, double volume, double interval, Func<double[]> render) =>
        new(id, ClipKind.Sound, volume, interval, render);
}
