// A campaign that cannot go on: what went wrong, with what was on screen and the log's last lines.
namespace Game.Tests.Campaign;

public sealed class CampaignFailure : Exception
{
    public CampaignFailure(string reason, string screen) : base(reason + Environment.NewLine + screen)
    {
        Reason = reason;
        Screen = screen;
    }

    /// <summary>The short reason ("stalled: ...", "error logged: ...", "progress lost: ...").</summary>
    public string Reason { get; }

    /// <summary>What was on screen when it failed.</summary>
    public string Screen { get; }
}
