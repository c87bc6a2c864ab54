/*
 * Checks how the record of completed dialogues is read, repaired and kept in the player's profile.
 * Each test boots a game through Boot, which remembers it for Dispose, and then works on the
 * shared DialoguesDataProvider instance and the raw profile field.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Dialogues;

public sealed class DialoguesSavedRecordTests : IDisposable
{
    private readonly List<GameHost> games = new();

    public void Dispose()
    {
        foreach (var game in games) game.Dispose();
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("{\"Completed\":null}", false)]
    [InlineData("\"{not a record\"", true)]
    [InlineData("[1,2]", true)]
    public void AnEmptyNullOrUnreadableRecordIsReplacedByAnEmptySavedOne(string stored, bool logged)
    {
        var game = Boot();
        // The bad record goes in after the boot, so the InitSaveData call below is what meets it.
        // Its text is taken first, because that call replaces the raw value.
        ProfileFields.DialoguesRecord.SetRaw(JToken.Parse(stored));
        var text = Manipulation.ObjectToString(ProfileFields.DialoguesRecord.RawValue);

        DialoguesDataProvider.Instance.InitSaveData();

        Assert.False(DialoguesDataProvider.Instance.IsDialogueCompleted("0"));
        Assert.Empty(DialoguesDataProvider.Instance.GetCompletedDialogues());
        Assert.Equal("{\"Completed\":[]}", Manipulation.ObjectToString(ProfileFields.DialoguesRecord.RawValue));
        Assert.Contains("\"Completed\": []", File.ReadAllText(game.ProfilePath), StringComparison.Ordinal);
        // A string or an array is reported with its old text; an empty object or a null list is
        // replaced without such a warning.
        Assert.Equal(logged, game.Log.Of(LogKind.Warning).Any(m => m.Contains(text, StringComparison.Ordinal)));
    }

    [Fact]
    public void CompletedDialoguesAreKeptOnceInOrderAndSurviveARestart()
    {
        using var data = new TempDirectory();
        Boot(data.Path);
        DialoguesDataProvider.Instance.SetDialogueCompleted("0");
        DialoguesDataProvider.Instance.SetDialogueCompleted("0");
        // An id that the catalogue lacks is not kept, and the repeated "0" is kept once.
        DialoguesDataProvider.Instance.SetDialogueCompleted("unknown");
        Assert.Equal(["0"], DialoguesDataProvider.Instance.GetCompletedDialogues());
        // The first game is closed before another boots on the same directory, and dropped from
        // the list so that Dispose doesn't close it again.
        games[0].Dispose();
        games.Clear();

        Boot(data.Path);
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("0"));
        Assert.Equal(["0"], DialoguesDataProvider.Instance.GetCompletedDialogues());
    }

    private GameHost Boot(string? dataDirectory = null)
    {
        var game = new GameHost(new GameHostOptions { DataDirectory = dataDirectory });
        games.Add(game);
        game.RunToMap();
        return game;
    }
}
