// The rate-us prompt's rule and the flags of the current run. Filled in by the rate-us work;
// until then it only remembers that a level was played.
using Architecture;

public class RateUsController : SingletonInstance<RateUsController>
{
    /// <summary>Whether a level was played since the app started.</summary>
    public bool Played { get; private set; }

    /// <summary>The level start tells the controller that a level was played.</summary>
    public void SetPlayed() => Played = true;
}
