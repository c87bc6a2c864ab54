/*
 * Checks a component that spends and refills one profile field and reports each outcome through
 * one of four events. The constructor opens a profile holding a single Hammer of 1 and makes the
 * events write short notes to a list. Tests then call the component, compare the notes in order
 * and read the balance back from the live profile or its file.
 */
using Game.Tests.Support;
using Modules;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.ProfileBound;

using Player = TalvenorEngine.Player;

public sealed class ConsumableItemTests : IDisposable
{
    private const string Template = """
        { "Name": "Player", "Fields": [ { "Name": "Hammer", "Tag": "Items", "Id": 0, "Value": 1 } ] }
        """;

    private readonly TempDirectory dir = new();
    private readonly ProfileHost profile;
    private readonly List<string> outcomes = new();
    private readonly ConsumableItem item;

    public ConsumableItemTests()
    {
        profile = new ProfileHost(dir.Path, Template);
        item = new GameObject("item").AddComponent<ConsumableItem>();
        item.FieldName = "Hammer";
        item.FieldTag = "Items";
        item.ConsumptionSuccessEvent = Noting("consumed");
        item.ConsumptionFailEvent = Noting("refused");
        item.RefillSuccessEvent = Noting("refilled");
        item.RefillFailEvent = Noting("refill failed");
    }

    /// <summary>
    /// The profile host closes before the directory it was opened on is disposed.
    /// </summary>
    public void Dispose()
    {
        profile.Dispose();
        dir.Dispose();
    }

    private CustomEvent Noting(string note)
    {
        var e = new CustomEvent();
        e.DynamicCalls += () => outcomes.Add(note);
        return e;
    }

    private static object? Balance => Player.GetFieldWithName("Hammer", "Items")!.GetValue();

    /// <summary>
    /// Whether a consumption passes depends on the balance being above zero, not on its size: 1 - 5
    /// gives -4 and counts as consumed. From -4, the whole number, the fraction and the boxed text
    /// are all refused and leave the balance alone.
    /// </summary>
    [Fact]
    public void AConsumptionAboveTheBalanceSucceedsWhileTheBalanceIsPositive()
    {
        item.RequestConsumption(5);
        Assert.Equal(-4, Balance);
        Assert.Contains("\"Value\": -4", File.ReadAllText(profile.ProfilePath));
        item.RequestConsumption(1);
        item.RequestConsumption(1f);
        item.RequestConsumption((object)"1");
        Assert.Equal(["consumed", "refused", "refused", "refused"], outcomes);
        Assert.Equal(-4, Balance);
    }

    [Fact]
    public void FloatConsumptionAndRefillKeepFractions()
    {
        // 1 - 0.25 + 1.5 = 2.25, so the field, a whole number at first, must take on a fractional
        // value.
        item.RequestConsumption(0.25f);
        item.RequestRefill((object)1.5);
        Assert.Equal(2.25f, Balance);
        Assert.Equal(["consumed", "refilled"], outcomes);
    }

    [Fact]
    public void ARefillReportsWhetherTheProfileWasWritten()
    {
        item.RequestRefill(2);
        Assert.Equal(3, Balance);

        Player.LockSaves = true;            // a held-back save counts as written
        item.RequestRefill(1);
        Player.LockSaves = false;

        // A directory standing where the file was makes the write fail. The refill is reported as
        // failed, yet the live balance still goes up: 1 + 2 + 1 + 1 = 5.
        File.Delete(profile.ProfilePath);
        Directory.CreateDirectory(profile.ProfilePath);   // the file can't be written now
        item.RequestRefill(1);

        Assert.Equal(["refilled", "refilled", "refill failed"], outcomes);
        Assert.Equal(5, Balance);
    }
}
