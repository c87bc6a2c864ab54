// The ads settings asset, loaded from the packaged resource "MAXCustomSettings": which ad
// formats are used, the ad-unit ids, the banner's background, the metrics service's app key,
// the mediation service's SDK key and the attribution service's developer key, the address of
// the connectivity check (empty: no check leaves the machine) and the local mediation
// stand-in's behaviour. The repository holds placeholders only; real keys come with a build.
using Newtonsoft.Json;
using Platform.Mathematics;
using Platform.Resources;

namespace Pellwick;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class MAXCustomSettings
{
    public const string ResourcePath = "MAXCustomSettings";

    [JsonProperty] public bool bUseRewardeds = true;
    [JsonProperty] public bool bUseInters;
    [JsonProperty] public bool bUseBanners;
    [JsonProperty] public bool bShowMediationDebugger;
    [JsonProperty] public string BannerID = string.Empty;
    [JsonProperty] public string InterstitialID = string.Empty;
    [JsonProperty] public string RewardedID = string.Empty;
    [JsonProperty] public string BannerID_IOS = string.Empty;
    [JsonProperty] public string InterstitialID_IOS = string.Empty;
    [JsonProperty] public string RewardedID_IOS = string.Empty;
    [JsonProperty] public Color BannerBackground = Color.Black;
    [JsonProperty] public string appmetricaKey = string.Empty;
    [JsonProperty] public string appsFlyerID_ios = string.Empty;

    /// <summary>The ad-mediation service's SDK key; an empty key keeps the service from starting.</summary>
    [JsonProperty] public string SdkKey = string.Empty;

    /// <summary>The attribution service's developer key.</summary>
    [JsonProperty] public string AppsFlyerDevKey = string.Empty;

    /// <summary>Where the connectivity check sends its header-only request; empty turns the check off.</summary>
    [JsonProperty] public string ConnectivityCheckAddress = string.Empty;

    /// <summary>How the local mediation stand-in behaves.</summary>
    [JsonProperty] public LocalMediationSettings LocalMediation = new();

    /// <summary>The packaged asset, or null (with a warning) when it is missing or does not read.</summary>
    public static MAXCustomSettings? Load() => Resources.Load<MAXCustomSettings>(ResourcePath);

    /// <summary>Copies every setting but the other platform's attribution id from another asset.</summary>
    public void Set(MAXCustomSettings other)
    {
        ArgumentNullException.ThrowIfNull(other);
        bUseRewardeds = other.bUseRewardeds;
        bUseInters = other.bUseInters;
        bUseBanners = other.bUseBanners;
        bShowMediationDebugger = other.bShowMediationDebugger;
        BannerID = other.BannerID;
        InterstitialID = other.InterstitialID;
        RewardedID = other.RewardedID;
        BannerID_IOS = other.BannerID_IOS;
        InterstitialID_IOS = other.InterstitialID_IOS;
        RewardedID_IOS = other.RewardedID_IOS;
        BannerBackground = other.BannerBackground;
        appmetricaKey = other.appmetricaKey;
        SdkKey = other.SdkKey;
        AppsFlyerDevKey = other.AppsFlyerDevKey;
        ConnectivityCheckAddress = other.ConnectivityCheckAddress;
        LocalMediation = other.LocalMediation.Copy();
    }
}
