// Settings of the combo panel: when it opens, the largest combo, the prizes, the fixed combo
// states and the two weighted draws (combo length and prize).
using Newtonsoft.Json;

namespace TalvenorEngine;

/// <summary>
/// Json.NET fills the private fields directly by their key names, since opt-in serialisation leaves
/// the properties out, so loading bypasses the setters. The field initialisers and null handling
/// cover loaded data, the setters cover assignments from code, and together they keep the lists
/// non-null.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class ComboSettings
{
    /// <summary>
    /// A key absent from the JSON leaves the number at 0; no range is checked here.
    /// </summary>
    [JsonProperty("_unlockLevel")] private int _unlockLevel;
    [JsonProperty("_tutorialPageId")] private int _tutorialPageId;
    [JsonProperty("_maxComboSize")] private int _maxComboSize;
    /// <summary>
    /// An explicit null in the JSON is skipped, so the empty list from the initialiser stays; null
    /// entries inside a list are not filtered.
    /// </summary>
    [JsonProperty("_rewards", NullValueHandling = NullValueHandling.Ignore)] private List<Reward> _rewards = new();
    [JsonProperty("_states", NullValueHandling = NullValueHandling.Ignore)] private List<State> _states = new();
    /// <summary>
    /// The key's spelling must match the stored JSON: renaming it alone would load an empty list
    /// without an error by default.
    /// </summary>
    [JsonProperty("_comboLengthPropabilities", NullValueHandling = NullValueHandling.Ignore)] private List<Propabilities> _comboLengthPropabilities = new();
    [JsonProperty("_comboPrizePropabilities", NullValueHandling = NullValueHandling.Ignore)] private List<Propabilities> _comboPrizePropabilities = new();

    public int UnlockLevel
    {
        get => _unlockLevel;
        internal set => _unlockLevel = value;
    }

    public int TutorialPageId
    {
        get => _tutorialPageId;
        internal set => _tutorialPageId = value;
    }

    public int MaxComboSize
    {
        get => _maxComboSize;
        internal set => _maxComboSize = value;
    }

    public List<Reward> Rewards
    {
        // Hands out the live list, so a caller's additions or removals change these settings.
        get => _rewards;
        internal set => _rewards = value ?? new List<Reward>();
    }

    public List<State> States
    {
        get => _states;
        internal set => _states = value ?? new List<State>();
    }

    public List<Propabilities> ComboLengthPropabilities
    {
        get => _comboLengthPropabilities;
        internal set => _comboLengthPropabilities = value ?? new List<Propabilities>();
    }

    public List<Propabilities> ComboPrizePropabilities
    {
        get => _comboPrizePropabilities;
        internal set => _comboPrizePropabilities = value ?? new List<Propabilities>();
    }
}
