// The campaign's progress checks, apart from the player: after every step it compares what the
// profile holds with everything the campaign has seen it hold, and names what is wrong — coins or
// stars below zero, the level going back, a completed quest or location forgotten, a location
// completed out of the story's order or before its quests, the current location not the first one
// still open. A restart (the kills mode) hands it the profile as found on disk: that must hold all
// the progress the file held before the kill, and becomes the new mark to keep.
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed class CampaignLedger
{
    private readonly HashSet<string> quests = new(StringComparer.Ordinal);
    private readonly HashSet<string> locations = new(StringComparer.Ordinal);
    private int level;

    /// <summary>The latest progress seen.</summary>
    public ProgressSnapshot? Last { get; private set; }

    /// <summary>The ids of the story's locations in their order.</summary>
    public static IReadOnlyList<string> StoryLocations() =>
        LocationsDataProvider.Instance.GetAllLocations().Select(l => l.Id).ToList();

    /// <summary>True once every location of the story is recorded completed.</summary>
    public bool StoryCompleted => Last is { } last && StoryLocations() is { Count: > 0 } story && story.All(last.CompletedLocations.Contains);

    public int QuestsCompleted => quests.Count;

    public int LocationsCompleted => locations.Count;

    /// <summary>Reads the running game's profile, checks it and keeps it as the mark; the faults found, empty when all holds.</summary>
    public IReadOnlyList<string> Observe() => Observe(ProgressSnapshot.FromGame());

    public IReadOnlyList<string> Observe(ProgressSnapshot now)
    {
        var faults = new List<string>();
        if (now.Coins < 0) faults.Add($"the coins are below zero ({now.Coins})");
        if (now.Stars < 0) faults.Add($"the stars are below zero ({now.Stars})");
        if (now.Level < level) faults.Add($"the level went back from {level} to {now.Level}");
        foreach (var q in quests.Where(q => !now.CompletedQuests.Contains(q))) faults.Add($"the completed quest {q} is forgotten");
        foreach (var l in locations.Where(l => !now.CompletedLocations.Contains(l))) faults.Add($"the completed location {l} is forgotten");
        faults.AddRange(StoryFaults(now));
        level = Math.Max(level, now.Level);
        quests.UnionWith(now.CompletedQuests);
        locations.UnionWith(now.CompletedLocations);
        Last = now;
        return faults;
    }

    /// <summary>
    /// After a restart: the progress the profile file held before the kill must all be in the
    /// profile the restarted game loaded. The marks are then taken from the restarted game, so
    /// what the last moments before a kill had not yet written is forgiven.
    /// </summary>
    public IReadOnlyList<string> AfterRestart(ProgressSnapshot? onDiskBeforeKill, ProgressSnapshot restarted)
    {
        var faults = new List<string>();
        if (onDiskBeforeKill is { } before)
        {
            if (restarted.Level < before.Level) faults.Add($"the level on disk was {before.Level}, the restart has {restarted.Level}");
            foreach (var q in before.CompletedQuests.Where(q => !restarted.CompletedQuests.Contains(q))) faults.Add($"quest {q} was on disk before the kill and is missing after it");
            foreach (var l in before.CompletedLocations.Where(l => !restarted.CompletedLocations.Contains(l))) faults.Add($"location {l} was on disk before the kill and is missing after it");
        }
        faults.AddRange(StoryFaults(restarted));
        quests.Clear();
        quests.UnionWith(restarted.CompletedQuests);
        locations.Clear();
        locations.UnionWith(restarted.CompletedLocations);
        level = restarted.Level;
        Last = restarted;
        return faults;
    }

    /// <summary>The rules of the story's order that any one profile must keep.</summary>
    public static IReadOnlyList<string> StoryFaults(ProgressSnapshot now)
    {
        var faults = new List<string>();
        var story = LocationsDataProvider.Instance.GetAllLocations();
        var done = now.CompletedLocations;
        for (var i = 0; i < story.Count; i++)
        {
            var id = story[i].Id;
            if (!done.Contains(id)) continue;
            var before = story.Take(i).Where(l => !done.Contains(l.Id)).Select(l => l.Id).ToList();
            if (before.Count > 0) faults.Add($"location {id} is completed while {string.Join(",", before)} before it is not (a location skipped)");
            var open = story[i].QuestIds.Where(q => !now.CompletedQuests.Contains(q)).ToList();
            if (open.Count > 0) faults.Add($"location {id} is completed with its quests {string.Join(",", open)} not");
        }
        var firstOpen = story.FirstOrDefault(l => !done.Contains(l.Id));
        if (firstOpen is not null && now.CurrentLocation.Length > 0 && now.CurrentLocation != firstOpen.Id)
            faults.Add($"the current location is {now.CurrentLocation}, the first one not completed is {firstOpen.Id}");
        var reachable = story.Where(l => done.Contains(l.Id) || l == firstOpen).SelectMany(l => l.QuestIds).ToHashSet(StringComparer.Ordinal);
        foreach (var q in now.CompletedQuests.Where(q => !reachable.Contains(q))) faults.Add($"quest {q} is completed although its location is not open");
        return faults;
    }
}
