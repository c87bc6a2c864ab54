// The progress a player must never lose, read from a profile (the file on disk through the game's
// own reader, or the profile in memory) with the game's own conversions: the level reached and the
// levels started, the quests, locations, dialogues and tutorials completed, the tutorials' grants,
// the daily-gift claims, the coin safe's payouts, the products taken, the offers unlocked and the
// name entered. Everything here is written by the game the moment it happens, so a later reading
// must hold all of an earlier one. Coins and stars come and go; for them the ledger checks that
// what was spent matches what was recorded: the stars held are the levels won less the prices of
// the quests completed.
using Newtonsoft.Json.Linq;
using Platform.Data;
using TalvenorEngine;
using TalvenorEngine.Quests;

namespace Game.Tests.Support;

public sealed class ProgressLedger
{
    public int Level { get; private init; }
    public int LevelCount { get; private init; }
    public int Stars { get; private init; }
    public int Coins { get; private init; }
    public int SafeUses { get; private init; }
    public int DailyClaims { get; private init; }
    public string CurrentLocation { get; private init; } = string.Empty;
    public string PlayerName { get; private init; } = string.Empty;
    public IReadOnlyList<string> CompletedQuests { get; private init; } = [];
    public IReadOnlyList<string> CompletedLocations { get; private init; } = [];
    public IReadOnlyList<string> CompletedDialogues { get; private init; } = [];
    public IReadOnlyList<string> CompletedTutorials { get; private init; } = [];
    public IReadOnlyList<string> TutorialGrants { get; private init; } = [];
    public IReadOnlyList<string> UnlockedOffers { get; private init; } = [];
    public IReadOnlyDictionary<string, int> ProductsTaken { get; private init; } = new Dictionary<string, int>();

    public bool NameEntered => PlayerName.Length > 0 && PlayerName != "[]";

    /// <summary>The profile file of a data directory, as the game reads it at start.</summary>
    public static ProgressLedger FromFile(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, ProfileFile.FileName);
        if (!File.Exists(path)) return new ProgressLedger();
        return From(ProfileFile.ReadSavedFields(path, new List<string>()));
    }

    /// <summary>The profile in memory of the running game.</summary>
    public static ProgressLedger FromMemory() =>
        From(Player.Instance?.Data?.fields ?? throw new InvalidOperationException("There is no profile in memory."));

    private static ProgressLedger From(IEnumerable<Field> fields)
    {
        var values = new Dictionary<(string, string), object?>();
        foreach (var f in fields) values[(f.name, f.tag)] = f.value;
        object? Raw(IProfileField handle) => values.GetValueOrDefault((handle.Name, handle.Tag));
        int Whole(IProfileField handle) => Manipulation.ObjectToInt(Raw(handle));
        List<string> Texts(object? list) => list is List<string> plain ? new List<string>(plain) : StoredValues.Contents(list).Select(Manipulation.ObjectToString).ToList();
        JObject? Record(IProfileField handle)
        {
            var text = Manipulation.ObjectToString(Raw(handle));
            return text.Length == 0 ? null : GameJson.Parse(text, handle.Name + " (" + handle.Tag + ")", parseDates: false) as JObject;
        }
        List<string> Listed(JObject? record, string key) => record?[key] is JArray array ? array.Select(t => t.ToString()).ToList() : [];

        var shop = ShopDataProvider.ShopSaveData.Parse(Manipulation.ObjectToString(Raw(ProfileFields.ShopRecord)), out _);
        var gifts = Record(ProfileFields.DailyGiftRecord) is { } giftToken ? DailyGiftsDataProvider.DailyGiftSaveData.FromToken(giftToken, out _) : null;
        var tutorials = Record(ProfileFields.TutorialRecord);
        return new ProgressLedger
        {
            Level = Whole(ProfileFields.Level),
            LevelCount = Whole(ProfileFields.LevelCount),
            Stars = Whole(ProfileFields.Stars),
            Coins = Whole(ProfileFields.Coins),
            SafeUses = Whole(ProfileFields.SafeUseCount),
            DailyClaims = gifts?.TotalGetCount ?? 0,
            CurrentLocation = Manipulation.ObjectToString(Raw(ProfileFields.CurrentLocation)),
            PlayerName = Manipulation.ObjectToString(Raw(ProfileFields.PlayerName)),
            CompletedQuests = Texts(Raw(ProfileFields.CompletedQuests)),
            CompletedLocations = Texts(Raw(ProfileFields.CompletedLocations)),
            CompletedDialogues = Listed(Record(ProfileFields.DialoguesRecord), "Completed"),
            CompletedTutorials = Listed(tutorials, "Completed"),
            TutorialGrants = Listed(tutorials, "Granted"),
            UnlockedOffers = shop?.UnlockedOffers.Keys.ToList() ?? [],
            ProductsTaken = shop?.PurchasedProducts.ToDictionary(p => p.Key, p => p.Value) ?? new Dictionary<string, int>(),
        };
    }

    /// <summary>
    /// What of this reading a later one lacks, each as a line naming it; empty when nothing is lost.
    /// Locations are compared by their place in the story (the running game's list).
    /// </summary>
    public List<string> MissingIn(ProgressLedger later)
    {
        var lost = new List<string>();
        void AtLeast(string what, int before, int after)
        {
            if (after < before) lost.Add($"{what} went back from {before} to {after}");
        }
        void All(string what, IReadOnlyList<string> before, IReadOnlyList<string> after)
        {
            var gone = before.Except(after, StringComparer.Ordinal).ToList();
            if (gone.Count > 0) lost.Add($"{what} lost: {string.Join(", ", gone)}");
        }
        AtLeast("the level", Level, later.Level);
        AtLeast("the levels started", LevelCount, later.LevelCount);
        AtLeast("the coin safe's payouts", SafeUses, later.SafeUses);
        AtLeast("the daily-gift claims", DailyClaims, later.DailyClaims);
        All("completed quests", CompletedQuests, later.CompletedQuests);
        All("completed locations", CompletedLocations, later.CompletedLocations);
        All("completed dialogues", CompletedDialogues, later.CompletedDialogues);
        All("completed tutorials", CompletedTutorials, later.CompletedTutorials);
        All("tutorial grants", TutorialGrants, later.TutorialGrants);
        All("unlocked offers", UnlockedOffers, later.UnlockedOffers);
        foreach (var (id, count) in ProductsTaken) AtLeast($"the product {id} taken", count, later.ProductsTaken.GetValueOrDefault(id));
        if (NameEntered && later.PlayerName != PlayerName) lost.Add($"the name \"{PlayerName}\" became \"{later.PlayerName}\"");
        var locations = LocationsDataProvider.Instance;
        if (CurrentLocation.Length > 0 && locations.GetLocationIndex(later.CurrentLocation) < locations.GetLocationIndex(CurrentLocation))
            lost.Add($"the current location went back from \"{CurrentLocation}\" to \"{later.CurrentLocation}\"");
        return lost;
    }

    /// <summary>
    /// Where the reading does not add up: coins below zero, or stars that are not the levels won
    /// (one each) less the prices of the quests completed (from the running game's quest list).
    /// </summary>
    public List<string> Inconsistencies()
    {
        var wrong = new List<string>();
        if (Coins < 0) wrong.Add($"the coins are {Coins}");
        var spent = CompletedQuests.Sum(id => QuestsDataProvider.Instance.GetQuestData(id)?.Price.Quantity ?? 0);
        if (Stars != Level - 1 - spent)
            wrong.Add($"{Stars} stars after {Level - 1} levels won and {spent} stars paid for quests {string.Join(", ", CompletedQuests)}");
        return wrong;
    }

    public override string ToString() =>
        $"level {Level}, started {LevelCount}, stars {Stars}, coins {Coins}, location \"{CurrentLocation}\", quests [{string.Join(",", CompletedQuests)}], " +
        $"locations [{string.Join(",", CompletedLocations)}], claims {DailyClaims}, safe {SafeUses}, products [{string.Join(",", ProductsTaken.Select(p => p.Key + "=" + p.Value))}], " +
        $"tutorials [{string.Join(",", CompletedTutorials)}]";
}
