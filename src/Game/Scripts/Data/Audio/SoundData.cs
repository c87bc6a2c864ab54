// A one-shot sound of the audio library, with the shortest time between two starts of it
// while an earlier start still plays.
using Newtonsoft.Json;

[Serializable]
public class SoundData : AudioData
{
    [JsonProperty("interval")] protected float interval;

    /// <summary>Seconds.</summary>
    [JsonIgnore] public float Interval => interval;
}
