/*
 * Checks that preferences outlive the store that wrote them, by writing with one PreferenceStore
 * and reading with a new one on the same folder. The host supplies that folder, the clock and,
 * through Frame, the moment at which the static Preferences facade saves. A store made directly is
 * saved by its own Save call. The log capture shows whether loading raised errors.
 */
using Platform.Data;
using Platform.Hosting;

namespace Platform.Tests.Data;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    private string PrefsFile => Path.Combine(host.DataDirectory, "prefs.json");

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ValuesSurviveANewStore_EachReadOnlyAsItsOwnKind()
    {
        var store = new PreferenceStore(host.DataDirectory);
        store.SetInt("Level", 12);
        store.SetFloat("Volume", 0.1f);
        // A whole float and a text shaped like a date are values that a plain JSON round trip
        // could turn into another kind.
        store.SetFloat("Whole", 2f);
        store.SetString("When", "2026-03-02T10:00:00Z");
        store.SetString("Gone", "x");
        store.DeleteKey("Gone");
        store.Save();

        var again = new PreferenceStore(host.DataDirectory);
        Assert.Equal(12, again.GetInt("Level"));
        Assert.Equal(0.1f, again.GetFloat("Volume"));
        Assert.Equal(2f, again.GetFloat("Whole"));
        Assert.Equal("2026-03-02T10:00:00Z", again.GetString("When"));
        Assert.False(again.HasKey("Gone"));
        // A key read as another kind counts as absent, so the fallback comes back: Volume is a
        // float, so GetInt gives 7.
        Assert.Equal((7, -1f, "none"), (again.GetInt("Volume", 7), again.GetFloat("Level", -1f), again.GetString("Level", "none")));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void TheFacadeSavesAtTheEndOfTheFrame_AndDeleteAllEmptiesTheFile()
    {
        Preferences.SetInt("Sound", 1);
        // Setting a value changes only memory until the frame ends.
        Assert.False(File.Exists(PrefsFile));
        host.Frame();
        Assert.Equal(1, new PreferenceStore(host.DataDirectory).GetInt("Sound"));

        Preferences.DeleteAll();
        Assert.False(Preferences.HasKey("Sound"));
        host.Frame();
        Assert.False(new PreferenceStore(host.DataDirectory).HasKey("Sound"));
        Assert.Same(PreferenceStore.Current, PreferenceStore.Current);
    }

    /// <summary>
    /// The first text is cut off; the second is valid JSON, but an array instead of an object with
    /// named values.
    /// </summary>
    [Theory]
    [InlineData("{ \"Level\": 3, ")]
    [InlineData("[1, 2]")]
    public void AnUnreadableFileIsLoggedMovedAsideAndTreatedAsEmpty(string content)
    {
        File.WriteAllText(PrefsFile, content);
        var store = new PreferenceStore(host.DataDirectory);

        Assert.False(store.HasKey("Level"));
        Assert.Contains(log.Errors, e => e.Contains(PrefsFile));
        var aside = PrefsFile + ".unreadable-20260302100000"; // the host's clock
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsFile));

        store.SetInt("Level", 4);
        store.Save();
        Assert.Equal(4, new PreferenceStore(host.DataDirectory).GetInt("Level"));
    }
}
