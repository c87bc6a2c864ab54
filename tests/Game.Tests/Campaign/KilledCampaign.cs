// The campaign killed and restarted: the campaign player plays the whole story while the game is
// killed at random moments (the world dropped as a killed process loses it, the data directory left
// as it is on disk, now and then with a profile write torn in half) and started again on the same
// directory after a while away, a few hundred times over one campaign. After every start that
// reaches the map: nothing the profile file held before the kill may be missing, nothing durable
// the game held in memory at the kill may be missing either (unless a tutorial was holding saves
// back then: that is counted as held back, not lost), no half-written profile write may be left,
// now and then nothing of the killed world may be reachable from static state any more, and the
// campaign must still reach the end of the story.
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed class KilledCampaign : IDisposable
{
    private readonly TempDirectory data = new();
    private readonly Random random;
    private GameHost game;
    private double nextKill;

    public KilledCampaign(int seed, KilledCampaignOptions? options = null)
    {
        Seed = seed;
        Options = options ?? new KilledCampaignOptions();
        random = new Random(seed * 7919 + 1);
        game = new GameHost(new GameHostOptions
        {
            DataDirectory = data.Path,
            FrameSeconds = Options.FrameSeconds,
            Seed = seed,
            TutorialsCompleted = Options.TutorialsCompleted,
        });
        Campaign = new CampaignPlayer(game, seed, Options.Campaign);
        nextKill = NextKill(0);
    }

    public int Seed { get; }

    public KilledCampaignOptions Options { get; }

    public CampaignPlayer Campaign { get; }

    public int Kills { get; private set; }

    /// <summary>Kills that came while a level was on screen, and while the game was still starting (before the map).</summary>
    public int KillsInLevel { get; private set; }

    public int KillsWhileStarting { get; private set; }

    /// <summary>Kills that left a half-written profile write behind.</summary>
    public int TornWrites { get; private set; }

    /// <summary>What the profile in memory held at a kill and the file did not, while a tutorial held saves back; allowed, but listed.</summary>
    public List<string> HeldBack { get; } = new();

    /// <summary>Plays the story to its end with kills on the way; throws a CampaignFailure on a stall, an error or lost progress.</summary>
    public void RunToEnd(int maxSteps = 1_000_000)
    {
        for (var i = 0; i < maxSteps; i++)
        {
            if (!Campaign.Step()) return;
            if (Kills < Options.MaxKills && Campaign.Stats.SimulatedSeconds >= nextKill) KillAndRestart();
        }
        throw new CampaignFailure($"campaign seed {Seed} with kills: the story was not completed within {maxSteps} steps after {Kills} kills", ScreenReport.Describe(game));
    }

    /// <summary>The frames run over every start so far.</summary>
    public int Frames => killedFrames + game.World.Time.FrameCount;

    private int killedFrames;
    private KilledWorldTraces? traces;

    private void KillAndRestart()
    {
        var start = Kill();
        // Now and then the new start is killed too, before it reaches the map.
        while (Kills < Options.MaxKills && random.NextDouble() < Options.KillWhileStartingChance)
        {
            game.Host.RunFrames(random.Next(1, 40));
            if (game.AtMap) break;
            KillsWhileStarting++;
            Check(start, started: false);
            start = Kill();
        }
        game.Host.RunUntil(() => game.AtMap, $"the map after kill {Kills}", 2400);
        Check(start, started: true);
        if (traces is not null && traces.Find() is { Count: > 0 } left)
            Fail($"after {start.Moment}, the killed world is still reached from static state: {string.Join("; ", left)}");
        traces = null;
        Campaign.Attach(game);
        var faults = Campaign.Ledger.AfterRestart(start.Disk, ProgressLedger.FromMemory());
        if (faults.Count > 0) Fail($"progress lost at {start.Moment}: {string.Join("; ", faults)}");
        nextKill = NextKill(Campaign.Stats.SimulatedSeconds);
    }

    private (ProgressLedger Disk, ProgressLedger? Memory, bool Held, string Moment) Kill()
    {
        var moment = $"kill {Kills + 1} at {Campaign.Stats.SimulatedSeconds / 60:0.0} simulated min in {game.ActiveScene} after {Campaign.LastAction}";
        if (game.ActiveScene == Scenes.LEVEL) KillsInLevel++;
        var at = (ProgressLedger.FromFile(data.Path), Player.Instance?.Data is null ? null : ProgressLedger.FromMemory(), Player.LockSaves, moment);
        if (random.NextDouble() < Options.TornWriteChance && TearWrite()) TornWrites++;
        // Every so often, what the killed world leaves in static state is looked for once the next start is on the map.
        traces = Kills % Options.TracesEvery == 0 ? new KilledWorldTraces(game.World) : null;
        var away = random.NextDouble() < Options.DayAwayChance ? TimeSpan.FromHours(20 + random.NextDouble() * 30) : TimeSpan.FromMinutes(1 + random.NextDouble() * 90);
        killedFrames += game.World.Time.FrameCount;
        game = game.Restart(away, Seed * 100_000 + Kills);
        Kills++;
        Options.Campaign?.Trace?.Invoke($"-------- {moment}; away {away.TotalMinutes:0} min");
        return at;
    }

    private void Check((ProgressLedger Disk, ProgressLedger? Memory, bool Held, string Moment) at, bool started)
    {
        var now = ProgressLedger.FromFile(data.Path);
        var lost = at.Disk.MissingIn(now);
        if (lost.Count > 0) Fail($"after {at.Moment}, the file lost what it held: {string.Join("; ", lost)}");
        if (at.Memory is { } memory && memory.MissingIn(now) is { Count: > 0 } unwritten)
        {
            if (at.Held) HeldBack.Add($"{at.Moment}: {string.Join("; ", unwritten)}");
            else Fail($"after {at.Moment}, the profile in memory held what never reached the file: {string.Join("; ", unwritten)}");
        }
        if (!started) return;
        if (Directory.GetFiles(data.Path, "." + ProfileFile.FileName + ".*.tmp").Length > 0)
            Fail($"after {at.Moment}, a half-written profile write was left beside the profile");
    }

    // A kill in the middle of a profile write leaves the write's temporary file, half written, beside the profile.
    private bool TearWrite()
    {
        var profile = data.File(ProfileFile.FileName);
        if (!File.Exists(profile)) return false;
        var bytes = File.ReadAllBytes(profile);
        File.WriteAllBytes(data.File($".{ProfileFile.FileName}.{Guid.NewGuid():N}.tmp"), bytes[..(bytes.Length / 2)]);
        return true;
    }

    // Mostly soon after the last, now and then after a longer while, so that levels and quests can end between two kills.
    private double NextKill(double now) => now + (random.NextDouble() < Options.LongGapChance
        ? Options.LongGapSeconds.Min + random.NextDouble() * (Options.LongGapSeconds.Max - Options.LongGapSeconds.Min)
        : Options.ShortGapSeconds.Min + random.NextDouble() * (Options.ShortGapSeconds.Max - Options.ShortGapSeconds.Min));

    private void Fail(string reason) => throw new CampaignFailure($"campaign seed {Seed} with kills: {reason}", ScreenReport.Describe(game));

    public override string ToString() =>
        $"{Campaign.Stats}; frames over every start {Frames}; kills {Kills} ({KillsInLevel} in a level, {KillsWhileStarting} while starting, {TornWrites} torn writes), held back by a tutorial {HeldBack.Count}";

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }
}
