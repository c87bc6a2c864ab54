// The speech bubble of a dialogue step: whether it shows, and the key of its text (empty: the
// step's default key "dialog_{id}_step_{n}").
using Newtonsoft.Json;

namespace TalvenorEngine.Dialogues;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialogueBubbleData
{
    [JsonProperty("show")] private bool show = true;
    [JsonProperty("textKey")] private string textKey = string.Empty;

    public DialogueBubbleData()
    {
    }

    public DialogueBubbleData(bool show, string textKey)
    {
        this.show = show;
        this.textKey = textKey ?? string.Empty;
    }

    public bool Show => show;

    public string TextKey => textKey;

    /// <summary>The key's text with the player's name in place of "%s"; empty for an empty key.</summary>
    public string Text => textKey.Length == 0 ? string.Empty : Localizator.GetTextWithPlayerName(textKey);
}
