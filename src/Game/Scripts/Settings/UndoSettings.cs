// Settings of the undo power-up: the level from which its button works.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class UndoSettings
{
    [JsonProperty("_unlockLevel")] private int _unlockLevel;

    public int UnlockLevel
    {
        get => _unlockLevel;
        internal set => _unlockLevel = value;
    }
}
