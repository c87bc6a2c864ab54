// The game killed at random moments of a short run (now and then in the middle of a profile write,
// which leaves its half-written temporary file) and started again on the same data directory:
// every start reaches the map, nothing the profile file held before a kill is missing after it,
// nothing durable the game had in memory at the kill is missing from the file, the stars add up,
// and the run still gets to its end.
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Restarts;

public sealed class KilledAndRestartedTests : IDisposable
{
    private readonly TempDirectory data = new();
    private GameHost? game;

    public void Dispose()
    {
        game?.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(23)]
    public void KilledAtRandomMomentsTheRunLosesNothingAndStillEnds(int seed)
    {
        var random = new Random(seed);
        game = new GameHost(ShortRun.Options(data.Path, seed));
        ShortRun.WriteLevels();
        var run = new ShortRun();
        var kills = 0;
        var frames = 0;
        var framesSinceStart = 0;
        var killAt = NextKill(random, 0);
        (ProgressLedger Disk, ProgressLedger? Memory, string Moment)? owed = null;
        while (!ShortRun.Finished(ProgressLedger.FromMemory()) || owed is not null)
        {
            Assert.True(frames < 20000, $"the run did not end after {kills} kills: {run.LastSteps()}; profile {ProgressLedger.FromFile(data.Path)}");
            run.Act(game);
            game.Host.Frame();
            frames++;
            framesSinceStart++;
            if (owed is { } due && game.AtMap)
            {
                Check(due.Disk, due.Memory, due.Moment);
                owed = null;
            }
            Assert.True(owed is null || framesSinceStart < 1200, $"the start after {owed?.Moment} did not reach the map: {run.LastSteps()}");
            if (frames < killAt || kills >= MaxKills) continue;

            // Killed before its start reached the map: what the file held must still be there.
            if (owed is { } early) Check(early.Disk, early.Memory, early.Moment, started: false);
            Assert.Empty(Faults(game));
            var moment = $"kill {kills + 1} at {game.World.Time.UnscaledTime:0.00} s in {game.ActiveScene} after {run.LastSteps(4)}";
            owed = (ProgressLedger.FromFile(data.Path), Player.Instance?.Data is null ? null : ProgressLedger.FromMemory(), moment);
            if (random.Next(4) == 0) TornWrite();
            game = game.Restart(Away(random), seed * 1000 + kills);
            kills++;
            framesSinceStart = 0;
            run.Done.Add("(killed)");
            killAt = NextKill(random, frames);
        }
        Assert.Empty(Faults(game));
        Assert.True(kills >= 8, $"only {kills} kills");
        Assert.Empty(ProgressLedger.FromFile(data.Path).Inconsistencies());
    }

    // Nothing the file held before the kill, nor anything durable of the profile in memory at the kill, may be missing now.
    private void Check(ProgressLedger disk, ProgressLedger? memory, string moment, bool started = true)
    {
        var now = ProgressLedger.FromFile(data.Path);
        Assert.Empty(disk.MissingIn(now).Select(m => moment + ": " + m));
        if (memory is not null) Assert.Empty(memory.MissingIn(now).Select(m => moment + ", of the profile in memory: " + m));
        if (started) Assert.Empty(now.Inconsistencies().Select(m => moment + ": " + m));
        if (started) Assert.Empty(Directory.GetFiles(data.Path, "." + ProfileFile.FileName + ".*.tmp"));
    }

    // A kill in the middle of a profile write leaves the write's temporary file, half written, beside the profile.
    private void TornWrite()
    {
        var profile = data.File(ProfileFile.FileName);
        if (!File.Exists(profile)) return;
        var bytes = File.ReadAllBytes(profile);
        File.WriteAllBytes(data.File($".{ProfileFile.FileName}.{Guid.NewGuid():N}.tmp"), bytes[..(bytes.Length / 2)]);
    }

    private const int MaxKills = 40;

    // Every start logs the analytics' second initialisation (the ads manager's start makes the first); nothing else may be an error.
    private const string SecondAnalyticsStart = "[Feldrun] Analytics is trying to initialize for the second time.";

    private static IEnumerable<string> Faults(GameHost game) => game.Log.Messages
        .Where(m => m.Kind is LogKind.Error or LogKind.Exception && !m.Message.StartsWith(SecondAnalyticsStart, StringComparison.Ordinal))
        .Select(m => m.Kind + ": " + m.Message);

    // Mostly soon, now and then after a longer while, so that a level or a quest can end between two kills.
    private static int NextKill(Random random, int now) => now + (random.Next(5) == 0 ? random.Next(150, 300) : random.Next(1, 40));

    // Mostly minutes away, now and then a day or more, so that daily gifts come due.
    private static TimeSpan Away(Random random) => TimeSpan.FromMinutes(random.Next(4) == 0 ? random.Next(20 * 60, 50 * 60) : random.Next(1, 90));
}
