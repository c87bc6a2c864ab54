// The campaign's progress checks, apart from the player: after every step it reads the profile in
// memory (`ProgressLedger`) and names what is wrong — anything an earlier reading held that is
// missing now (the level, quests, locations, dialogues, tutorials, claims, payouts, products), coins
// below zero or stars that do not add up, a location completed out of the story's order or before
// its quests, the current location not the first one still open. A restart (the kills mode) hands
// it the profile read back from disk: that must hold all the progress the file held before the
// kill, and becomes the new mark, so what the last moments before a kill had not written is forgiven.
using Game.Tests.Support;
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed class CampaignLedger
{
    /// <summary>The latest progress seen.</summary>
    public ProgressLedger? Last { get; private set; }

    /// <summary>True once every location of the story is recorded completed.</summary>
    public bool StoryCompleted =>
        Last is { } last && LocationsDataProvider.Instance.GetAllLocations() is { Count: > 0 } story && story.All(l => last.CompletedLocations.Contains(l.Id));

    /// <summary>Reads the running game's profile, checks it against the last reading and keeps it as the mark; the faults found, empty when all holds.</summary>
    public IReadOnlyList<string> Observe() => Observe(ProgressLedger.FromMemory());

    public IReadOnlyList<string> Observe(ProgressLedger now)
    {
        var faults = new List<string>();
        if (Last is { } before) faults.AddRange(before.MissingIn(now));
        faults.AddRange(now.Inconsistencies());
        faults.AddRange(StoryFaults(now));
        Last = now;
        return faults;
    }

    /// <summary>
    /// After a restart: what the profile file held before the kill must all be in the profile the
    /// restarted game loaded, which then becomes the mark.
    /// </summary>
    public IReadOnlyList<string> AfterRestart(ProgressLedger onDiskBeforeKill, ProgressLedger restarted)
    {
        var faults = new List<string>(onDiskBeforeKill.MissingIn(restarted).Select(m => "after a restart, " + m));
        faults.AddRange(restarted.Inconsistencies());
        faults.AddRange(StoryFaults(restarted));
        Last = restarted;
        return faults;
    }

    /// <summary>The rules of the story's order that any one profile must keep.</summary>
    public static IReadOnlyList<string> StoryFaults(ProgressLedger now)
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
