// Settings of the table features that open with the player's progress: undo and combos.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class OpeningFunctionalitiesSettings
{
    [JsonProperty("_undoSettings")] private UndoSettings? _undoSettings;
    [JsonProperty("_comboSettings")] private ComboSettings? _comboSettings;

    public UndoSettings? UndoSettings
    {
        get => _undoSettings;
        internal set => _undoSettings = value;
    }

    public ComboSettings? ComboSettings
    {
        get => _comboSettings;
        internal set => _comboSettings = value;
    }
}
