/*
 * Holds the expected clip ids and lengths that the other tests share. LibraryConfigTests compares
 * the ids with the audio configuration, and CommittedClipTests takes its theory rows from
 * SoundRows and LoopRows, which turn ids into resource paths. A new clip therefore needs an entry
 * here, in the configuration and on disk.
 */
namespace SoundForge.Tests;

/// <summary>The clips the game asks for, with the length each is meant to have (seconds).</summary>
internal static class ExpectedClips
{
    /// <summary>
    /// Both bounds are inclusive. Order is free, since the configuration test sorts the ids before
    /// comparing.
    /// </summary>
    public static readonly (string Id, double Min, double Max)[] Sounds =
    [
        ("BUTTON", 0.06, 0.10),
        ("CARD_WITHDRAWAL", 0.15, 0.25),
        ("MISTAKE", 0.20, 0.30),
        ("DEAL_OF_CARDS", 0.09, 0.15),
        ("LEVEL_WIN", 1.5, 2.1),
        ("LEVEL_LOSE", 1.2, 1.8),
        ("COMBO_GET", 0.45, 0.75),
        ("COINS", 0.4, 0.6),
        ("CARD_EFFECT_1_DUPLICATE", 0.4, 0.6),
        ("CARD_EFFECT_2_ROPE", 0.45, 0.75),
        ("CARD_EFFECT_3_REMOVING_CARD", 0.3, 0.5),
        ("CARD_EFFECT_3_REMOVING_CARD_CARROT", 0.3, 0.5),
        ("CARD_EFFECT_4_KING_STAMP", 0.24, 0.36),
        ("CARD_EFFECT_5_ADDING_CARD", 0.28, 0.42),
        ("CARD_EFFECT_6_LUCKY_CARD_1", 1.2, 1.8),
        ("CARD_EFFECT_6_LUCKY_CARD_2", 0.55, 0.85),
        ("STARS_BOOSTERS_MULTIPLIER", 0.45, 0.75),
        ("DAILY_GIFT", 0.7, 1.1),
        ("SAFE_OPEN", 0.55, 0.85),
        ("SAFE_CLOSED", 0.24, 0.36),
        ("POP", 0.08, 0.12),
        ("MG_HO_WIN", 1.0, 1.4),
        ("DIALOGUE_LETTER", 0.03, 0.05),
        ("POWERUP_JOKER", 0.3, 1.0),
        ("POWERUP_EXTRA_CARDS", 0.3, 1.0),
        ("POWERUP_UNDO", 0.3, 1.0),
        ("BOOSTER_APPLY", 0.3, 1.0),
    ];

    /// <summary>
    /// Unlike the sounds, these are compared in order, so they must follow the configuration's
    /// sequence.
    /// </summary>
    public static readonly string[] Musics = ["MUSIC_MAP_1", "MUSIC_MAP_2", "MUSIC_LEVEL_1", "MUSIC_LEVEL_2"];

    public static readonly string[] Enviroments = ["ENVIROMENT_OCEAN"];

    public static TheoryData<string, double, double> SoundRows()
    {
        var rows = new TheoryData<string, double, double>();
        foreach (var (id, min, max) in Sounds)
        {
            // The path has no extension; the loader adds ".wav".
            rows.Add("Audio/Sounds/" + id, min, max);
        }

        return rows;
    }

    public static TheoryData<string, double, double> LoopRows()
    {
        var rows = new TheoryData<string, double, double>();
        foreach (string id in Musics)
        {
            // Music tracks share one range, 24 to 40 seconds, and ambience has its own, 18 to 22.
            rows.Add("Audio/Music/" + id, 24.0, 40.0);
        }

        foreach (string id in Enviroments)
        {
            rows.Add("Audio/Ambience/" + id, 18.0, 22.0);
        }

        return rows;
    }
}
