// One step of a dialogue: its bubble, the full-screen picture behind it (none: no picture),
// whether the window's fader darkens the map, its effect and who stands where.
using Newtonsoft.Json;
using Platform.Rendering;

namespace TalvenorEngine.Dialogues;

/// <summary>
/// Holds a step read from JSON or built in code. Newtonsoft.Json creates it through the
/// parameterless constructor and fills the private fields, so a property absent from the JSON keeps
/// its initial value, such as a shown fader. An explicit null can overwrite an initial object, so
/// the bubble, effect and characters getters put a default back on first read.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialogueStepData
{
    [JsonProperty("bubble")] private DialogueBubbleData bubble = new();
    [JsonProperty("background"), JsonConverter(typeof(SpriteReferenceConverter))] private Sprite? background;
    [JsonProperty("showFader")] private bool showFader = true;
    [JsonProperty("effect")] private DialogueEffectData effect = new();
    [JsonProperty("characters")] private List<DialogueCharacterData> characters = new();

    public DialogueStepData()
    {
    }

    public DialogueStepData(DialogueBubbleData? bubble, Sprite? background, bool showFader, DialogueEffectData? effect,
        IEnumerable<DialogueCharacterData>? characters)
    {
        this.bubble = bubble ?? new DialogueBubbleData();
        this.background = background;
        this.showFader = showFader;
        this.effect = effect ?? new DialogueEffectData();
        // Copies the sequence, so later additions to the caller's collection do not reach this
        // step; the entries themselves are shared.
        this.characters = characters?.ToList() ?? new List<DialogueCharacterData>();
    }

    public DialogueBubbleData Bubble => bubble ??= new DialogueBubbleData();

    public Sprite? Background => background;

    public bool ShowFader => showFader;

    public DialogueEffectData Effect => effect ??= new DialogueEffectData();

    public IReadOnlyList<DialogueCharacterData> Characters => characters ??= new List<DialogueCharacterData>();
}
