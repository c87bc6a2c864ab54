// The default look of the rate-us prompt: the title, five gold stars in a gentle arc, the question,
// and two answers, "not much" in grey and the rate answer in green; the veil and the close button
// also close it.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

/// <summary>
/// Assembles the prompt on a PopupShell and hands its parts to the RateUsWindow in the Finish
/// callback. The window attaches its own click listeners later, so none are added here.
/// </summary>
public static class RateUsWindowLayout
{
    public const string ObjectName = "RateUsWindow";
    public const string TitleKey = "rate_us_title";
    public const string TextKey = "rate_us_text";
    public const string NotMuchKey = "rate_us_not_much";
    public const string RateKey = "rate_us_rate";
    /// <summary>
    /// Equals the window's default star count of 5; with more stars here, SetStars would switch the
    /// extra ones off on opening.
    /// </summary>
    public const int StarCount = 5;

    public static RateUsWindow Build(Transform parent)
    {
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions { MainSize = new Vector2(900, 820) });
        var main = shell.Main;
        shell.AddTitle(main, new Vector2(660, 140), new Vector2(-30, 380), TitleKey, 54);
        var stars = new GameObject[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            // Distance from the middle star, -2 to 2 for five. The first star gets x = -300 and y
            // = 215 - 4 * 14 = 159, the middle one x = 0 and y = 215.
            var offset = i - (StarCount - 1) / 2f;
            // Integer division picks index 2 of five as the larger star; an even count would have
            // no true middle.
            var size = i == StarCount / 2 ? 170f : 140f;
            var rect = WindowLayoutParts.Rect("Star " + (i + 1), main, new Vector2(size, size), new Vector2(offset * 150, 215 - offset * offset * 14));
            WidgetParts.Picture(rect, RetentionArt.StarPath).RaycastTarget = false;
            // Kept left to right, because SetStars lights the indices below its count.
            stars[i] = rect.GameObject;
        }
        var text = WindowLayoutParts.Text(WindowLayoutParts.Rect("Text", main, new Vector2(780, 200), new Vector2(0, -45)), 44, WindowLayoutParts.Ink,
            TextAnchor.MiddleCenter);
        text.WordWrap = true;
        WindowLayoutParts.Localize(text, TextKey);
        var notMuch = WidgetParts.LabelledButton(main, "Not Much Button", "Gray", NotMuchKey, new Vector2(-200, -270));
        var rate = WidgetParts.LabelledButton(main, "Rate Button", "Green", RateKey, new Vector2(200, -270));
        // Placed on the root, not in main, because the window animates the close button and main
        // as separate targets.
        var close = shell.AddCloseButton(shell.Root, new Vector2(400, 380));
        return shell.Finish<RateUsWindow>(w =>
        {
            w.Fader = shell.Fader;
            w.MissclickButton = shell.MissclickButton;
            w.CloseButton = close;
            w.MainGroup = main;
            w.Stars = stars;
            w.NotMuchButton = notMuch;
            w.RedirectButton = rate;
        });
    }
}
