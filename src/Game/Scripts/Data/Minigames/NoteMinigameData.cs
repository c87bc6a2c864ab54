// A note to read: nothing beyond what every minigame has.
using Newtonsoft.Json;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class NoteMinigameData : MinigameData
{
}
