// One minigame of the catalogue: its id, its task text and the resource path of the template of
// its view. The asset's "kind" field names the minigame's data class (hidden objects, items
// build, note, picture), each with its own settings.
using Newtonsoft.Json;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine.Minigames;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
[JsonConverter(typeof(MinigameDataConverter))]
public abstract class MinigameData
{
    [JsonProperty("id")] private string id = string.Empty;
    [JsonProperty("descriptionKey")] private string descriptionKey = string.Empty;
    [JsonProperty("behaviour")] private string behaviour = string.Empty;

    public string Id => id;

    public string DescriptionKey => descriptionKey;

    /// <summary>The task in the current language; empty when the asset names no key.</summary>
    public string Description => descriptionKey.Length == 0 ? string.Empty : Localizator.GetText(descriptionKey);

    /// <summary>The resource path of the view's template ("Prefabs/Minigames/...").</summary>
    public string BehaviourPath => behaviour;

    /// <summary>The view's template; null when the path names none.</summary>
    public GameObject? Behaviour => behaviour.Length == 0 ? null : Resources.Load<GameObject>(behaviour);
}
