// A timed effect of the older store item: whether it is on and when it ends, the end kept as
// text in the day.month.year hours:minutes:seconds form ("20.12.2026 6:09:30"). The form is
// written out by hand because the game runs with invariant culture data only.
using System.Globalization;
using Platform.Objects;
using Platform.Services;

namespace TalvenorEngine;

[Serializable]
public class Affect
{
    public const string TimeFormat = "dd.MM.yyyy H:mm:ss";

    private static readonly string[] ReadFormats = { TimeFormat, "d.M.yyyy H:mm:ss", "d.M.yyyy H:mm" };

    [SerializeField] private bool isActive;
    [SerializeField] private string lifeTimeInString;

    /// <summary>Off, ending now (local time).</summary>
    public Affect()
    {
        isActive = false;
        lifeTimeInString = Format(GameClock.Now);
    }

    public Affect(bool isActive, DateTime lifeTime)
    {
        this.isActive = isActive;
        lifeTimeInString = Format(lifeTime);
    }

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public string LifeTimeInString
    {
        get => lifeTimeInString;
        set => lifeTimeInString = value ?? string.Empty;
    }

    /// <summary>The end time read back from its text (to the second).</summary>
    public DateTime GetLifeTime() =>
        DateTime.ParseExact(lifeTimeInString.Trim(), ReadFormats, CultureInfo.InvariantCulture, DateTimeStyles.AllowInnerWhite);

    private static string Format(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);
}
