/*
 * Saves a profile through the game's own fields, spoils one entry of the file as text, starts the
 * whole game over it and checks what was loaded, what was kept aside and what was logged.
 * WriteSavedProfile makes the file and Corrupt edits it according to a short change string from
 * Cases. Two further tests cover a sound file, which must leave no copy, and the removal of
 * temporary files left by interrupted writes. The saving host must be closed before the file is
 * read or the game is started on it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Profile;

/// <summary>
/// A saved profile with one entry that can't be taken in as it is: the game still reaches the map,
/// that entry's field keeps its template value, every other saved value is loaded, and the
/// original bytes are kept aside with a warning naming what was left out.
/// </summary>
public sealed class BadProfileFileTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// The part before the first bar is the entry's Name; the rest is a replacement member or one
    /// of the words DROP-TAG, EXTRA and TWICE. The range cases sit just outside a 32-bit integer:
    /// -2147483649 is one below the minimum and 2147483647.5 half past the maximum, while 1e309 is
    /// too large even for a double. The test derives its expected values from the change string, so
    /// a case on another field needs its expectation added there.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // what, how the saved file is changed (field name => replacement of its entry's text), what the warning names
        { "bet index past 32 bits", "Index|\"Value\": 4294967296", "\"Index\" (Bet)" },
        { "bet index below 32 bits", "Index|\"Value\": -2147483649", "\"Index\" (Bet)" },
        { "bet index 1e308", "Index|\"Value\": 1e308", "\"Index\" (Bet)" },
        { "bet index 1e309", "Index|\"Value\": 1e309", "\"Index\" (Bet)" },
        { "bet index with a half past the range", "Index|\"Value\": 2147483647.5", "\"Index\" (Bet)" },
        { "bet index minus infinity", "Index|\"Value\": -Infinity", "\"Index\" (Bet)" },
        { "bet index NaN", "Index|\"Value\": NaN", "\"Index\" (Bet)" },
        { "a fraction in a whole-number field", "Index|\"Value\": 1.5", "\"Index\" (Bet)" },
        { "infinity in a flag field", "Sound Muted|\"Value\": Infinity", "\"Sound Muted\" (Settings)" },
        { "a flipped bit in a name", "WinStreak|\"Name\": \"WinStreac\"", "\"WinStreac\" (Progress)" },
        { "a flipped bit in a tag", "WinStreak|\"Tag\": \"Progresr\"", "\"WinStreak\" (Progresr)" },
        { "a missing tag", "WinStreak|DROP-TAG", "\"WinStreak\" has no tag" },
        { "an unknown extra field", "WinStreak|EXTRA", "\"Old Field\" (Progress)" },
        { "invalid UTF-8 in a text", "Player Name|\"Value\": \"An\u00ffn\"", "not UTF-8" },
        { "a field saved twice", "WinStreak|TWICE", "\"WinStreak\" (Progress) is saved more than once" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheMapIsReachedWithEveryOtherValueAndTheOriginalKeptAside(string what, string change, string named)
    {
        WriteSavedProfile();
        // Holds the exact bytes the game will find, so that the copy kept aside can be compared
        // byte for byte and not as decoded text.
        var original = Corrupt(File.ReadAllBytes(Path.Combine(dir.Path, "Data")), change);
        File.WriteAllBytes(Path.Combine(dir.Path, "Data"), original);

        using var game = new GameHost(new GameHostOptions { DataDirectory = dir.Path });
        game.RunToMap();

        // No case edits the entries behind these four checks, so they must hold the saved values
        // whichever entry was spoiled.
        Assert.Equal(4321, ProfileFields.Coins.Value);
        Assert.Equal(7, ProfileFields.Level.Value);
        Assert.True(ProfileFields.MusicMuted.Value, what);
        Assert.Equal(2, ProfileFields.Booster(BoosterTypes.ObstacleSmasher).Value);
        // The saved bet index is 3; 0 is the template value it falls back to when its entry can't
        // be used.
        Assert.Equal(change.StartsWith("Index|", StringComparison.Ordinal) ? 0 : 3, LevelBetController.Instance.CurrentBetIndex);
        // A changed name, a changed tag or a missing tag loses the saved 5 and leaves the
        // template's 0. EXTRA and TWICE keep a usable WinStreak entry, and the repeated one also
        // holds 5, so the value survives.
        Assert.Equal(change.StartsWith("WinStreak|", StringComparison.Ordinal) && !change.EndsWith("EXTRA", StringComparison.Ordinal) && !change.EndsWith("TWICE", StringComparison.Ordinal) ? 0 : 5,
            ProfileFields.WinStreak.Value);
        // WriteSavedProfile leaves this flag alone, so false is right both when its entry is
        // spoiled and when it is not.
        Assert.False(ProfileFields.SoundMuted.Value);
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "Data.unreadable-*"));
        Assert.Equal(original, File.ReadAllBytes(aside));
        // One and the same warning has to name the entry and give the path of the copy.
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains(named, StringComparison.Ordinal) && m.Contains(aside, StringComparison.Ordinal));

        // The next change writes a sound profile; the copy stays as it was.
        ProfileFields.Coins.Add(1);
        Assert.Equal(original, File.ReadAllBytes(aside));
    }

    [Fact]
    public void ASoundSavedFileIsTakenInWithoutACopy()
    {
        WriteSavedProfile();
        using var game = new GameHost(new GameHostOptions { DataDirectory = dir.Path });
        game.RunToMap();
        // The bet index and win streak are the fields most cases spoil; here they load as saved,
        // which shows that the fallbacks above come from the damage.
        Assert.Equal((4321, 3, 5), (ProfileFields.Coins.Value, ProfileFields.BetIndex.Value, ProfileFields.WinStreak.Value));
        Assert.Empty(Directory.GetFiles(dir.Path, "Data.unreadable-*"));
    }

    [Fact]
    public void TemporaryFilesOfKilledWritesAreRemovedAtStart()
    {
        WriteSavedProfile();
        // The names follow one pattern: a dot, the target file's name, a dot, a GUID as 32 hex
        // digits without dashes, and .tmp.
        string[] stale =
        [
            ".Data." + Guid.NewGuid().ToString("N") + ".tmp",
            ".prefs.json." + Guid.NewGuid().ToString("N") + ".tmp",
            ".notifications.json." + Guid.NewGuid().ToString("N") + ".tmp",
        ];
        foreach (var name in stale) File.WriteAllText(Path.Combine(dir.Path, name), "{ \"Name\": \"half a writ");
        // It has the same start and ending but no GUID, so the clean-up must leave it alone.
        File.WriteAllText(Path.Combine(dir.Path, ".Data.mine.tmp"), "not one of ours");

        using var game = new GameHost(new GameHostOptions { DataDirectory = dir.Path });
        game.RunToMap();
        // One stale name belongs to the preferences file, so the preference store is used once
        // before the checks; the value read doesn't matter.
        Platform.Data.PreferenceStore.Current.GetInt("any");

        Assert.All(stale, name => Assert.False(File.Exists(Path.Combine(dir.Path, name)), name));
        Assert.True(File.Exists(Path.Combine(dir.Path, ".Data.mine.tmp")));
        Assert.Equal(4321, ProfileFields.Coins.Value);
    }

    /// <summary>A profile saved by the game: a few values away from the template's.</summary>
    private void WriteSavedProfile()
    {
        // Disposed when the method returns, so callers can read or replace the file straight away.
        using var host = new ProfileHost(dir.Path);
        ProfileFields.Coins.Value = 4321;
        ProfileFields.Level.Value = 7;
        ProfileFields.MusicMuted.Value = true;
        ProfileFields.BetIndex.Value = 3;
        ProfileFields.WinStreak.Value = 5;
        ProfileFields.Booster(BoosterTypes.ObstacleSmasher).Value = 2;
    }

    /// <summary>Changes the entry of the named field: replaces its member of the same key, drops its tag, or adds an unknown entry after it.</summary>
    private static byte[] Corrupt(byte[] file, string change)
    {
        var (field, edit) = (change[..change.IndexOf('|')], change[(change.IndexOf('|') + 1)..]);
        var text = Encoding.UTF8.GetString(file);
        // Relies on the saved layout: Name, Tag, Id and Value in that order, with the value on a
        // single line. The tag is not compared, so the first entry with the name is taken.
        var entry = new Regex("\\{\\s*\"Name\": \"" + Regex.Escape(field) + "\",\\s*\"Tag\": \"[^\"]*\",\\s*\"Id\": \\d+,\\s*\"Value\": [^\\n]*\\n\\s*\\}");
        var match = entry.Match(text);
        Assert.True(match.Success, "no entry for " + field);
        string replaced;
        if (edit == "DROP-TAG") replaced = Regex.Replace(match.Value, "\"Tag\": \"[^\"]*\",\\s*", string.Empty);
        else if (edit == "TWICE") replaced = match.Value + ",\n    { \"Name\": \"WinStreak\", \"Tag\": \"Progress\", \"Id\": 2, \"Value\": 5 }";
        else if (edit == "EXTRA") replaced = match.Value + ",\n    { \"Name\": \"Old Field\", \"Tag\": \"Progress\", \"Id\": 99, \"Value\": 1 }";
        else
        {
            // The key keeps its quotes: for "Value": 1.5 it is "Value", quotes included, which is
            // how it stands in the file.
            var key = edit[..edit.IndexOf(':')];
            // The comma is caught and put back, so a replaced Name or Tag line keeps its separator
            // while Value, the last member, gets none.
            replaced = Regex.Replace(match.Value, Regex.Escape(key) + ": [^\\n]*?(,?)\\n", m => edit + m.Groups[1].Value + "\n");
        }
        // Stops a case from passing on an undamaged file when its edit matched nothing.
        Assert.NotEqual(match.Value, replaced);
        if (edit is not ("DROP-TAG" or "EXTRA" or "TWICE")) Assert.Contains(edit, replaced, StringComparison.Ordinal);
        // U+00FF is encoded in UTF-8 as C3 BF, while the byte FF occurs in no valid UTF-8 text, so
        // swapping the pair for it below makes the file undecodable.
        var bytes = Encoding.UTF8.GetBytes(text[..match.Index] + replaced + text[(match.Index + match.Length)..]);
        // The invalid UTF-8 case: the "\u00ff" written above becomes the lone byte 0xFF.
        return ReplaceSequence(bytes, [0xC3, 0xBF], [0xFF]);
    }

    /// <summary>
    /// Copies the bytes from left to right and swaps each match for the new sequence: 41 C3 BF 42
    /// becomes 41 FF 42.
    /// </summary>
    private static byte[] ReplaceSequence(byte[] bytes, byte[] from, byte[] to)
    {
        var result = new List<byte>(bytes.Length);
        for (var i = 0; i < bytes.Length; i++)
        {
            // The length is checked first because taking a span past the end of the array would
            // throw.
            if (i + from.Length <= bytes.Length && bytes.AsSpan(i, from.Length).SequenceEqual(from))
            {
                result.AddRange(to);
                // The loop adds one more itself, so a two-byte match moves on by two in total.
                i += from.Length - 1;
            }
            else result.Add(bytes[i]);
        }
        return result.ToArray();
    }
}
