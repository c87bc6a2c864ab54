// The daily gifts' saved progress: where each track stands, how many claims were made and the
// earliest moment of the next claim. Kept in the profile as a JSON object whose date is UTC text
// in the round-trip form; a record that is not an object, or whose values are of the wrong kind,
// does not read (the provider then starts a fresh one).
using System.Globalization;
using Newtonsoft.Json.Linq;

public partial class DailyGiftsDataProvider
{
    public sealed class DailyGiftSaveData
    {
        public DailyGiftSaveData()
        {
        }

        public DailyGiftSaveData(int entriesCycleIndex, int entriesDayIndex, int resetableCycleIndex, int resetableDayIndex, DateTime nextRewardTime,
            int totalGetCount)
        {
            EntriesCycleIndex = entriesCycleIndex;
            EntriesDayIndex = entriesDayIndex;
            ResetableCycleIndex = resetableCycleIndex;
            ResetableDayIndex = resetableDayIndex;
            NextRewardTime = nextRewardTime;
            TotalGetCount = totalGetCount;
        }

        public DailyGiftSaveData(DailyGiftSaveData other)
            : this(other.EntriesCycleIndex, other.EntriesDayIndex, other.ResetableCycleIndex, other.ResetableDayIndex, other.NextRewardTime, other.TotalGetCount)
        {
        }

        public int EntriesCycleIndex { get; set; }

        public int EntriesDayIndex { get; set; }

        public int ResetableCycleIndex { get; set; }

        public int ResetableDayIndex { get; set; }

        public int TotalGetCount { get; set; }

        public DateTime NextRewardTime { get; set; }

        public DailyGiftSaveData Copy() => new(this);

        /// <summary>The saved form, keys in their fixed order.</summary>
        public JObject ToToken() => new()
        {
            ["EntriesCycleIndex"] = EntriesCycleIndex,
            ["EntriesDayIndex"] = EntriesDayIndex,
            ["ResetableCycleIndex"] = ResetableCycleIndex,
            ["ResetableDayIndex"] = ResetableDayIndex,
            ["TotalGetCount"] = TotalGetCount,
            ["NextRewardTime"] = DateTime.SpecifyKind(NextRewardTime.ToUniversalTime(), DateTimeKind.Utc).ToString("o", CultureInfo.InvariantCulture),
        };

        /// <summary>The record in the token, or null with the reason when it is not a whole record of the right kinds.</summary>
        public static DailyGiftSaveData? FromToken(JToken token, out string reason)
        {
            reason = string.Empty;
            if (token is not JObject record)
            {
                reason = "it is not an object";
                return null;
            }
            var result = new DailyGiftSaveData();
            string[] counters = { "EntriesCycleIndex", "EntriesDayIndex", "ResetableCycleIndex", "ResetableDayIndex", "TotalGetCount" };
            var values = new int[counters.Length];
            for (var i = 0; i < counters.Length; i++)
            {
                if (record[counters[i]] is not { Type: JTokenType.Integer } value || (long)value < 0 || (long)value > int.MaxValue)
                {
                    reason = $"\"{counters[i]}\" is not a whole number of 0 or more";
                    return null;
                }
                values[i] = (int)(long)value;
            }
            result.EntriesCycleIndex = values[0];
            result.EntriesDayIndex = values[1];
            result.ResetableCycleIndex = values[2];
            result.ResetableDayIndex = values[3];
            result.TotalGetCount = values[4];
            var time = record["NextRewardTime"];
            if (time is { Type: JTokenType.Date })
            {
                result.NextRewardTime = ((DateTime)time).ToUniversalTime();
            }
            else if (time is { Type: JTokenType.String } text && DateTime.TryParse((string?)text, CultureInfo.InvariantCulture,
                         DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var parsed))
            {
                result.NextRewardTime = DateTime.SpecifyKind(parsed, DateTimeKind.Utc);
            }
            else
            {
                reason = "\"NextRewardTime\" is not a date";
                return null;
            }
            return result;
        }
    }
}
