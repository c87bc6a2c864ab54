// One entry of the audio library: an id, the clip (stored as its resource path and loaded on
// first use) and the volume it plays at.
using Newtonsoft.Json;
using Platform.Audio;

[Serializable]
public class AudioData
{
    [JsonProperty("id")] protected string id = string.Empty;

    /// <summary>Resource path of the clip, e.g. "Audio/Sounds/BUTTON".</summary>
    [JsonProperty("audioClip")] protected string audioClip = string.Empty;

    [JsonProperty("volume")] protected float volume = 1f;

    [JsonIgnore] public string Id => id;

    [JsonIgnore] public string AudioClipPath => audioClip;

    /// <summary>The clip, loaded from the resource store (which keeps it); null when the path names no sound.</summary>
    [JsonIgnore] public AudioClip? AudioClip => string.IsNullOrEmpty(audioClip) ? null : AudioClipLoader.Load(audioClip);

    [JsonIgnore] public float Volume => volume;
}
