// The effect of a dialogue step: the resource path of its view template (empty: no effect), where
// it stands in the window and its scale.
using System.Numerics;
using Newtonsoft.Json;

namespace TalvenorEngine.Dialogues;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class DialogueEffectData
{
    [JsonProperty("template")] private string template = string.Empty;
    [JsonProperty("position")] private Vector2 position = Vector2.Zero;
    [JsonProperty("scale")] private Vector2 scale = Vector2.One;

    public DialogueEffectData()
    {
    }

    public DialogueEffectData(string template, Vector2 position, Vector2 scale)
    {
        this.template = template ?? string.Empty;
        this.position = position;
        this.scale = scale;
    }

    /// <summary>The resource path of the effect's view template; empty when the step has no effect.</summary>
    public string Template => template;

    public bool HasTemplate => template.Length > 0;

    public Vector2 Position => position;

    public Vector2 Scale => scale;
}
