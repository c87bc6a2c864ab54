// Builders of the ads and analytics scene objects, for the scene that starts the game: the ads
// manager with its mediation companion, the analytics manager with its metrics and attribution
// companions, the app-analytics start-up, the reminder notification and the social platform's
// start-up. Each makes one root object that keeps itself alive across scene loads.
using FeldrunAnalytics;
using Platform.Objects;
using TalvenorEngine;

namespace Pellwick;

public static class AdsSceneObjects
{
    /// <summary>"AdsManager": AppLovinComp + AdsManager; it starts the ad-mediation service on creation.</summary>
    public static AdsManager CreateAdsManager()
    {
        var go = new GameObject(AdsManager.ObjectName);
        go.AddComponent<AppLovinComp>();
        return go.AddComponent<AdsManager>();
    }

    /// <summary>"AnalyticsManager": AppMetricaComp (ad revenue and load latencies on) + AppsFlyerComp + AnalyticsManager.</summary>
    public static AnalyticsManager CreateAnalyticsManager()
    {
        var go = new GameObject(AnalyticsManager.ObjectName);
        var metrica = go.AddComponent<AppMetricaComp>();
        metrica.bSendAdRevenue = true;
        metrica.bSendLatencyEvents = true;
        go.AddComponent<AppsFlyerComp>();
        return go.AddComponent<AnalyticsManager>();
    }

    /// <summary>"Firebase": the app-analytics start-up, kept across scene loads.</summary>
    public static FirebaseComp CreateFirebase()
    {
        var go = new GameObject("Firebase");
        var firebase = go.AddComponent<FirebaseComp>();
        EngineObject.DontDestroyOnLoad(go);
        return firebase;
    }

    /// <summary>"Notification": cancels every notification and schedules tomorrow's reminder when it starts; then kept across scene loads.</summary>
    public static Notification CreateNotification() => new GameObject("Notification").AddComponent<Notification>();

    /// <summary>"FacebookInitializer": starts the social platform's app events when it starts.</summary>
    public static FacebookInitializer CreateFacebookInitializer() => new GameObject("FacebookInitializer").AddComponent<FacebookInitializer>();
}
