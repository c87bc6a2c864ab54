// An offer's small button in the heads-up display's strip, with its countdown; a tap opens the
// offer window on the offer. After the offer's time is up the button stays with its countdown
// stopped on the "ended" text.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Services;
using Talvenor.Services.Timers;
using Timer = Talvenor.Services.Timers.Timer;

namespace TalvenorEngine;

public class UIMiniOfferItem : Behaviour
{
    [SerializeField] internal Button? mainButton;
    [SerializeField] internal Label? timerText;
    [SerializeField] internal Color timerNormalColor = Color.White;
    [SerializeField] internal Color timerExpiredColor = Color.FromBytes(255, 120, 100);
    [SerializeField] internal RectTransform? iconRoot;
    private OfferData? data;
    private ShopDataProvider.OfferSaveData? saveData;
    private Timer? timer;

    public OfferData? Data => data;

    public Button? MainButton => mainButton;

    public Label? TimerText => timerText;

    public void Init(OfferData offer, ShopDataProvider.OfferSaveData saved)
    {
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(saved);
        data = offer;
        saveData = saved;
        ShopIcons.Put(iconRoot, offer.IconPrefab);
        timer = TimersService.Instance?.CreateTimer(saved.EndTime, true);
        if (timer is not null)
        {
            timer.Updated += OnTimerUpdated;
            timer.Ended += OnTimerEnded;
        }
        OnTimerUpdated(timer?.SecondsLeft ?? (saved.EndTime - GameClock.UtcNow).TotalSeconds);
        mainButton?.OnClick.AddListener(OnClicked);
    }

    public void OnTimerUpdated(double secondsLeft) => OfferCountdown.Show(timerText, secondsLeft, timerNormalColor, timerExpiredColor);

    public void OnClicked()
    {
        if (data is null) return;
        WindowManager.Instance.GetWindow<OfferWindow>()?.OpenWithOfferId(data.Id);
    }

    /// <summary>Ends the countdown (its end callback runs), deletes it and stops listening.</summary>
    public void Dispose()
    {
        mainButton?.OnClick.RemoveListener(OnClicked);
        if (timer is null) return;
        var ending = timer;
        timer = null;
        ending.Updated -= OnTimerUpdated;
        ending.End();
        ending.Ended -= OnTimerEnded;
        TimersService.Instance?.DeleteTimer(ending);
    }

    protected override void OnDestroy() => Dispose();

    private void OnTimerEnded()
    {
        if (saveData is not null && saveData.EndTime <= GameClock.UtcNow) OnTimerUpdated(0);
    }
}
