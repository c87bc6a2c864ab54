// The rate-us prompt's rule and the flags of the current run: the prompt opens at a map start at
// most once per run, from level 5 on, once a level was started in this run, and never again once
// the review flow has run through ("Redirected"). Its routine always ends: a missing window is
// treated as closed.
using System.Collections;
using Architecture;
using Architecture.WindowManagment;
using FeldrunAnalytics;
using Platform.Routines;
using TalvenorEngine;

public class RateUsController : SingletonInstance<RateUsController>
{
    public const string SAVE_TAG = ProfileFields.RateUsSystemTag;
    public const string SHOWED_ON_LEVEL_SAVE_NAME = "Showed On Level";
    public const string REDIRECTED_SAVE_NAME = "Redirected";
    public const string EventName = "rate_us";
    public const string LevelCompletedReason = "level_completed";
    public const int FromLevel = 5;

    private int showEveryLevels = 10;
    private bool showed;

    /// <summary>Whether a level was played since the app started.</summary>
    public bool Played { get; private set; }

    /// <summary>Whether the prompt was shown since the app started.</summary>
    public bool Showed => showed;

    /// <summary>Kept from the configuration of old; nothing reads it.</summary>
    public int ShowEveryLevels => showEveryLevels;

    /// <summary>The level start tells the controller that a level was played.</summary>
    public void SetPlayed() => Played = true;

    /// <summary>The map's start-up step that may ask for a rating.</summary>
    public IEnumerator TryShowRateUs()
    {
        if (GetRedirected()) yield break;
        var level = ProfileFields.Level.Value;
        if (level < FromLevel || showed || !Played) yield break;
        SetShowed(level);
        showed = true;
        var window = WindowManager.Instance.OpenWindow<RateUsWindow>();
        yield return new WaitQuietlyUntil(() => window == null || window.IsDestroyed || !window.IsOpen);
    }

    public int GetShowedOnLevel() => ProfileFields.RateUsShowedOnLevel.Value;

    public bool GetRedirected() => ProfileFields.RateUsRedirected.Value;

    public void SetShowed(int level) => ProfileFields.RateUsShowedOnLevel.Value = level;

    public void SetRedirected(bool value) => ProfileFields.RateUsRedirected.Value = value;

    public void SendEventRateUs(string reason, int rate) => AnalyticsManager.CustomEvent(EventName, new Dictionary<string, object>
    {
        ["show_reason"] = reason,
        ["rate_result"] = rate,
    }, false);
}
