// Plays the whole game from a fresh profile to the end of the story, the way a player would: each
// step looks at what is on screen and answers it with the tap the window would give (the host's
// pointer on the object shown), or waits a little when the game is busy. After every step the
// ledger checks the profile, the log is searched for errors and the screen is compared with the
// last change: a step that finds an error, lost progress, or nothing changed for a simulated minute
// throws a CampaignFailure that says what was on screen. The player can be handed a new host on
// the same data directory (a restart) and goes on from whatever that host shows.
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed partial class CampaignPlayer
{
    private const float IdleSeconds = 0.25f;

    /// <summary>The frame time campaigns run at: animations and waits keep their simulated length with fewer frames.</summary>
    public const float FrameSeconds = 1f / 12f;
    private readonly Random random;
    private int logSeen;
    private string signature = string.Empty;
    private double lastChange;
    private string progressSeen = string.Empty;
    private double lastProgress;
    private string lastAction = "nothing yet";
    private int framesAtAttach;
    private int framesBefore;

    public CampaignPlayer(GameHost game, int seed, CampaignOptions? options = null)
    {
        Seed = seed;
        random = new Random(seed);
        Options = options ?? new CampaignOptions();
        Game = game;
        Attach(game, restarted: false);
    }

    public int Seed { get; }

    public CampaignOptions Options { get; }

    public GameHost Game { get; private set; }

    public HeadlessHost Host => Game.Host;

    public CampaignLedger Ledger { get; } = new();

    public CampaignStats Stats { get; } = new();

    /// <summary>True once the last location of the story is completed.</summary>
    public bool Finished => Ledger.StoryCompleted;

    /// <summary>The last thing the player did, for traces and failure messages.</summary>
    public string LastAction => lastAction;

    /// <summary>
    /// Goes on with a new host, started on the same data directory as the last one (a restart after
    /// a kill): the player forgets what it was in the middle of and reads the screen afresh. The
    /// ledger is not touched; the kills mode checks the restarted profile with CampaignLedger.AfterRestart.
    /// </summary>
    public void Attach(GameHost game) => Attach(game, restarted: true);

    private void Attach(GameHost game, bool restarted)
    {
        // The last host's own frames (its world is gone from the engine's current one by now).
        if (restarted) framesBefore += Game.World.Time.FrameCount - framesAtAttach;
        Game = game;
        framesAtAttach = 0;
        logSeen = 0;
        signature = string.Empty;
        lastChange = Now;
        lastProgress = Now;
        pending = Pending.None;
        lastTutorialTap = double.NegativeInfinity; // a time of the last host's clock, which the new one starts again from zero
        if (restarted) Stats.Restarts++;
        dayStart ??= DateOnly.FromDateTime(Host.Clock.GetUtcNow().UtcDateTime);
    }

    private double Now => Game.World.Time.UnscaledTime;

    /// <summary>Plays one step: one action on what is shown, or a short wait; then the checks. False once the story is completed.</summary>
    public bool Step()
    {
        if (Finished) return false;
        Stats.Steps++;
        var before = Now;
        waitingFor = "nothing";
        if (!Act()) Host.RunSeconds(IdleSeconds);
        Stats.SimulatedSeconds += Math.Max(0, Now - before);
        Stats.Days.Add(DateOnly.FromDateTime(Host.Clock.GetUtcNow().UtcDateTime));
        Check();
        CountOutcome();
        var p = Ledger.Last;
        Stats.Stars = p?.Stars ?? 0;
        Stats.Coins = p?.Coins ?? 0;
        Stats.QuestsCompleted = p?.CompletedQuests.Count ?? 0;
        Stats.FramesSoFar = Frames;
        return !Finished;
    }

    /// <summary>Steps until the story is completed; fails when it is not after the given number of steps.</summary>
    public void RunToEnd(int maxSteps = 400_000)
    {
        for (var i = 0; i < maxSteps; i++)
        {
            if (!Step()) return;
        }
        Fail($"the story was not completed within {maxSteps} steps");
    }

    /// <summary>Steps until the condition holds or the story ends; false when neither happened within the steps.</summary>
    public bool RunUntil(Func<bool> condition, int maxSteps = 100_000)
    {
        for (var i = 0; i < maxSteps; i++)
        {
            if (condition()) return true;
            if (!Step()) return condition();
        }
        return condition();
    }

    /// <summary>The frames run over every host so far.</summary>
    public int Frames => framesBefore + Platform.Engine.Time.FrameCount - framesAtAttach;

    private void Check()
    {
        var log = Game.Log.Messages;
        for (var i = logSeen; i < log.Count; i++)
        {
            if (log[i].Message.StartsWith("daily-gift-claimed", StringComparison.Ordinal)) Stats.DailyGiftsClaimed++;
        }
        var errors = ScreenReport.ErrorsSince(Game, logSeen).ToList();
        logSeen = Game.Log.Messages.Count;
        if (errors.Count > 0) Fail("error logged: " + string.Join(" / ", errors));
        var faults = Ledger.Observe();
        if (faults.Count > 0) Fail("progress lost: " + string.Join("; ", faults));
        var progress = Ledger.Last?.ToString() ?? string.Empty;
        if (progress != progressSeen)
        {
            progressSeen = progress;
            lastProgress = Now;
        }
        else if (Now - lastProgress > Options.ProgressStallSeconds)
            Fail($"stalled: the profile has not changed for {(Now - lastProgress) / 60:0} simulated minutes although the screen did; waiting for {Waiting()}");
        var now = ScreenReport.Signature(Game, look);
        if (now != signature)
        {
            signature = now;
            lastChange = Now;
            return;
        }
        if (Now - lastChange > Options.StallSeconds)
            Fail($"stalled: nothing changed for {Now - lastChange:0} simulated seconds; waiting for {Waiting()}");
    }

    private void Fail(string reason) =>
        throw new CampaignFailure($"campaign seed {Seed}: {reason} (last action: {lastAction})", ScreenReport.Describe(Game));

    private void Did(string action)
    {
        lastAction = action;
        Options.Trace?.Invoke($"{Now,8:0.00} {Game.ActiveScene,-6} {action}");
    }

    /// <summary>Taps an object where the window shows it; false (nothing tapped) when it is not shown or not on screen.</summary>
    private bool Tap(GameObject? target, string what)
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy) return false;
        System.Numerics.Vector2 point;
        try { point = HeadlessInput.ScreenPointOf(target); }
        catch (InvalidOperationException) { return false; }
        var reached = Platform.Input.EventSystem.Raycast(point, out var hit)
            ? hit.Target.Name + (hit.Target.GetComponentInParent<Card>() is { } c ? $" of {c.Data.Value}{(c == target.GetComponentInParent<Card>() ? "" : " (another card)")}" : "") : "nothing";
        Did($"tap {what} (reaching {reached})");
        Host.Tap(point);
        return true;
    }

    private bool Tap(Platform.Interface.Button? button, string what) =>
        button is not null && button.Interactable && Tap(button.GameObject, what);

    private bool Chance(double p) => random.NextDouble() < p;
}
