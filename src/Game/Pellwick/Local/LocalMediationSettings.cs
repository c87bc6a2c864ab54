// How the local ad-mediation stand-in behaves: how long it takes to start and to load an ad
// (engine seconds), whether loads fail, how long a sponsored break runs (real seconds), what an
// impression earns and which network name it reports.
using Newtonsoft.Json;

namespace Pellwick;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public sealed class LocalMediationSettings
{
    /// <summary>Seconds from the start request to the started notification; it never comes in the same frame.</summary>
    [JsonProperty] public float StartDelaySeconds = 0.1f;

    [JsonProperty] public float LoadDelaySeconds = 0.5f;

    [JsonProperty] public bool FailLoads;

    [JsonProperty] public float AdSeconds = 5f;

    [JsonProperty] public double RevenuePerImpression = 0.01;

    [JsonProperty] public string NetworkName = "Local House Ads";

    public LocalMediationSettings Copy() => (LocalMediationSettings)MemberwiseClone();
}
