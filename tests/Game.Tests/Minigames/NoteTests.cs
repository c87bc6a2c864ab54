/*
 * Checks the letter minigame: its close button takes effect only after the show, its text blocks
 * are filled by id, and a view without a close button is refused. Each test has its own
 * MinigameTable with two added configs, and the constructor registers the bare view that one of
 * them names. The tests use Launch and wait on IsCloseHooked themselves, because they need the
 * moments before the note can be closed.
 */
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Minigames;

/// <summary>The captain's letter of minigame "3": shown, read and closed.</summary>
public sealed class NoteTests : IDisposable
{
    private const string BareNotePath = "Prefabs/Minigames/Test Bare Note";
    private readonly MinigameTable table = new(o =>
    {
        // Id 93 borrows the prefab of note 3 under an id that has no texts, while 94 uses the bare
        // view.
        o.ResourceChanges["Configs/Minigames/Minigame 93.json"] = """{ "kind": "Note", "id": "93", "behaviour": "Prefabs/Minigames/Note 3" }""";
        o.ResourceChanges["Configs/Minigames/Minigame 94.json"] = """{ "kind": "Note", "id": "94", "behaviour": "Prefabs/Minigames/Test Bare Note" }""";
    });

    public NoteTests() => ResourceStore.Current.RegisterPrefab(BareNotePath, new Prefab("Bare Note", root =>
    {
        root.AddComponent<Platform.Interface.RectTransform>();
        root.AddComponent<NoteBehaviour>();
    }));

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheCloseButtonWorksOnlyOnceTheNoteIsShownAndOnlyOnce()
    {
        table.Launch("3");
        table.Host.RunSeconds(0.45f);                  // the fader is up, the note still showing
        var note = table.Host.Find<NoteBehaviour>()!;
        Assert.False(note.IsCloseHooked);
        table.Host.Tap(note.CloseButton!.GameObject);
        table.Host.RunUntil(() => note.IsCloseHooked, "the note shown");
        Assert.Empty(table.Finished);

        Assert.Equal(new[] { "minigame_3_notetxt_1", "minigame_3_notetxt_2", "minigame_3_notetxt_3" }.Select(Localizator.GetText),
            note.Objects.Select(o => o.Text!.Text));
        Assert.Equal(0f, note.TopGroupRT!.AnchoredPosition.Y);
        Assert.Equal(1f, note.NoteCanvasGroup!.Alpha);

        table.Host.Tap(note.CloseButton.GameObject);
        var closed = table.Now;
        // The second tap falls into the hide, and must not bring a second report.
        table.Host.Tap(note.CloseButton.GameObject);
        table.RunUntilFinished();
        Assert.Equal("3", table.Finished.Single().Id);
        Assert.InRange(table.Finished[0].Time - closed, 0.6 - 0.02, 0.6 + 0.04);     // hide 0.3, fader 0.3
        // A few more frames would catch a duplicate report that arrives after the first.
        table.Host.RunFrames(5);
        Assert.Single(table.Finished);
    }

    [Fact]
    public void ATextBlockWhoseKeyTheTablesLackShowsItsKey()
    {
        table.Launch("93");
        table.Host.RunFrames(2);
        var note = table.Host.Find<NoteBehaviour>()!;
        Assert.Equal(["minigame_93_notetxt_1", "minigame_93_notetxt_2", "minigame_93_notetxt_3"], note.Objects.Select(o => o.Text!.Text));
    }

    [Fact]
    public void ANoteWithNoCloseButtonIsRefusedWhenItStarts()
    {
        table.Launch("94");
        Assert.Equal(["94"], table.Finished.Select(f => f.Id));
        Assert.Contains(table.Game.Log.Messages, m => m.Message.Contains("no close button", StringComparison.Ordinal));
    }
}
