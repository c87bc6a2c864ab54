// Checks the daily gifts' configuration when it is loaded, so a claim can never fail half-way:
// a reward whose kind or field the profile does not know, a day numbered below 1 or listed twice,
// an entries day left without rewards, a resetable cycle that skips a day number or has more days
// than the window shows, and a cycle left with no days are each logged and left out.
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

public static class DailyGiftsLibraryCheck
{
    /// <summary>The most gift days a resetable cycle may have: the daily-gift window shows one week.</summary>
    public const int MaxResetableDays = 7;

    /// <summary>A copy of the library holding only the entries that can be paid and shown.</summary>
    public static DailyGiftsLibraryData Checked(DailyGiftsLibraryData library)
    {
        var entries = Cycles(library.EntriesCycles, "entries", resetable: false);
        var resetable = Cycles(library.ResetableEntriesCycles, "resetable", resetable: true);
        return new DailyGiftsLibraryData(library.UnlockCondition, library.UpdateCycleType, entries, resetable);
    }

    private static List<DailyGiftCycleData> Cycles(IReadOnlyList<DailyGiftCycleData> cycles, string track, bool resetable)
    {
        var kept = new List<DailyGiftCycleData>();
        foreach (var cycle in cycles)
        {
            if (cycle is null)
            {
                Log.Warning($"Daily gifts: an empty {track} cycle entry is left out.");
                continue;
            }
            var days = Days(cycle, track, resetable);
            var name = $"the {track} cycle \"{cycle.Id}\"";
            if (days.Count == 0)
            {
                Log.Warning($"Daily gifts: {name} has no day that can be paid and is left out.");
                continue;
            }
            if (resetable)
            {
                var largest = days.Max(d => d.Day);
                if (largest > MaxResetableDays)
                {
                    Log.Warning($"Daily gifts: {name} has {largest} days, more than the {MaxResetableDays} the window shows, and is left out.");
                    continue;
                }
                var missing = Enumerable.Range(1, largest).FirstOrDefault(n => days.All(d => d.Day != n));
                if (missing != 0)
                {
                    Log.Warning($"Daily gifts: {name} has no day {missing} and is left out.");
                    continue;
                }
            }
            kept.Add(new DailyGiftCycleData(cycle.Id, days));
        }
        return kept;
    }

    private static List<DailyGiftData> Days(DailyGiftCycleData cycle, string track, bool resetable)
    {
        var kept = new List<DailyGiftData>();
        foreach (var day in cycle.Days)
        {
            if (day is null) continue;
            var name = $"day {day.Day} of the {track} cycle \"{cycle.Id}\"";
            if (day.Day < 1)
            {
                Log.Warning($"Daily gifts: {name} is numbered below 1 and is left out.");
                continue;
            }
            if (kept.Exists(d => d.Day == day.Day))
            {
                Log.Warning($"Daily gifts: {name} is listed twice; the later entry is left out.");
                continue;
            }
            var rewards = day.Rewards.Where(r => IsPayable(r, name)).ToList();
            if (rewards.Count == 0 && (!resetable || day.Rewards.Count > 0))
            {
                // An entries day is listed only to pay a present; a resetable day whose every reward was bad pays nothing at all.
                Log.Warning($"Daily gifts: {name} has no reward that can be paid and is left out.");
                if (!resetable) continue;
            }
            kept.Add(new DailyGiftData(day.Day, rewards));
        }
        return kept;
    }

    /// <summary>Whether a reward names a kind and a field of the profile template and a quantity above 0; logged when not.</summary>
    public static bool IsPayable(RewardData? reward, string where)
    {
        if (reward is null)
        {
            Log.Warning($"Daily gifts: an empty reward of {where} is left out.");
            return false;
        }
        var tag = RewardGrant.TagOf(reward.Type);
        if (tag.Length == 0 || reward.SubType.Length == 0 || (Player.Instance?.Data is not null && Player.GetFieldWithName(reward.SubType, tag) is null))
        {
            Log.Warning($"Daily gifts: the reward {reward} of {where} names no field of the profile and is left out.");
            return false;
        }
        if (reward.Quantity <= 0)
        {
            Log.Warning($"Daily gifts: the reward {reward} of {where} pays nothing and is left out.");
            return false;
        }
        return true;
    }
}
