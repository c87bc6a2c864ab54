// The text and colour of an offer's countdown: the timer's short form in the normal colour while
// more than two hours are left, the other colour from two hours down, and the "ended" text once
// no time is left (the timer's own form has no words for a span already past).
using Platform.Interface;
using Platform.Mathematics;
using Timer = Talvenor.Services.Timers.Timer;

namespace TalvenorEngine;

public static class OfferCountdown
{
    public const double WarningSeconds = 7200;
    public const string EndedKey = "offer_ended";

    public static string Text(double secondsLeft) => secondsLeft <= 0 ? Localizator.GetText(EndedKey) : Timer.Format(secondsLeft);

    public static void Show(Label? label, double secondsLeft, Color normal, Color warning)
    {
        if (label == null) return;
        label.Text = Text(secondsLeft);
        label.Color = secondsLeft > WarningSeconds ? normal : warning;
    }
}
