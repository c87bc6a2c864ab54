// The older map's progress bar over the completed quests, counted in the day buckets of the older
// quest list (9, 10, 12 and 14 quests); a full bar fires "Get Reward" on its reward a second later.
using System.Collections;
using System.Globalization;
using Modules;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class ProgressBar : UserInterfaceElement
{
    public const string GetRewardEvent = "Get Reward";

    [SerializeField] private float progressThreshold;
    [SerializeField] private float progressValue;
    [SerializeField] private Image? progressImage;
    [SerializeField] private Label? progressText;
    [SerializeField] private UserInterfaceElement? reward;

    public float ProgressThreshold { get => progressThreshold; set => progressThreshold = value; }

    public float ProgressValue { get => progressValue; set => progressValue = value; }

    public Image? ProgressImage { get => progressImage; set => progressImage = value; }

    public Label? ProgressText { get => progressText; set => progressText = value; }

    public UserInterfaceElement? Reward { get => reward; set => reward = value; }

    /// <summary>Shows the completed quests within their bucket; past the last bucket the bar is left as it is.</summary>
    [SceneCallable]
    public void UpdateBar()
    {
        var stored = ProfileFields.CompletedQuests.Value;
        var n = stored is System.Collections.ICollection plain ? plain.Count : StoredValues.Contents(stored).Count;
        float progress;
        if (n < 9) (progressThreshold, progress) = (9, n);
        else if (n < 19) (progressThreshold, progress) = (10, n - 9);
        else if (n <= 30) (progressThreshold, progress) = (12, n - 19);
        else if (n <= 44) (progressThreshold, progress) = (14, n - 31);
        else return;
        SetProgress(progress);
    }

    [SceneCallable]
    public void SetProgress(float value)
    {
        progressValue = value;
        var fill = progressThreshold == 0f ? 0f : value / progressThreshold;
        if (progressImage != null) progressImage.FillAmount = fill;
        if (fill == 1f) StartRoutine(GetReward());
        Log.Info(string.Empty);
        if (progressText != null)
        {
            progressText.Text = value.ToString(CultureInfo.InvariantCulture) + "|" + progressThreshold.ToString(CultureInfo.InvariantCulture);
        }
    }

    public IEnumerator GetReward()
    {
        yield return new WaitForSeconds(1f);
        Log.Info("Rewarded");
        reward?.InvokeEvent(GetRewardEvent);
    }
}
