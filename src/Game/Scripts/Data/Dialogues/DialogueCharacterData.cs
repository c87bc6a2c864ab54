// One figure of a dialogue step: who, with which look, in which slot, and whether they are the
// one speaking (shown in full colour with the name plate) or standing by (dimmed, no plate).
using Newtonsoft.Json;

namespace TalvenorEngine.Dialogues;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialogueCharacterData
{
    [JsonProperty("character")] private DialogueCharacter character;
    [JsonProperty("emotion")] private DialogueCharacterEmotion emotion;
    [JsonProperty("position")] private DialogueCharacterPosition position;
    [JsonProperty("enable")] private bool enable;

    public DialogueCharacterData()
    {
    }

    public DialogueCharacterData(DialogueCharacter character, DialogueCharacterPosition position, bool enable,
        DialogueCharacterEmotion emotion = DialogueCharacterEmotion.Common)
    {
        this.character = character;
        this.position = position;
        this.enable = enable;
        this.emotion = emotion;
    }

    public DialogueCharacter Character => character;

    public DialogueCharacterEmotion Emotion => emotion;

    public DialogueCharacterPosition Position => position;

    public bool Enable => enable;
}
