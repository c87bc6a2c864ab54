/*
 * Boots a headless game to the map and drives dialogues through it for the dialogue tests. The
 * constructor puts the catalogue in place before the boot, then hooks the start and end events so
 * that Calls records their order. Start begins a dialogue without waiting for it; the Run methods
 * then step the host until the bubble or the task reaches a given state, and the Tap methods press
 * the window's buttons. Catalogue builds the JSON from short step strings.
 */
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Interface;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Dialogues;

/// <summary>The game booted to the map with a dialogue catalogue of the test's own (or the packaged one).</summary>
internal sealed class DialogueFixture : IDisposable
{
    public const string CatalogueFile = "Configs/Dialogues/DialoguesLibraryData.json";

    public DialogueFixture(string? catalogue = null, Action<GameHostOptions>? configure = null)
    {
        var options = new GameHostOptions();
        // The catalogue has to be in the options before GameHost is built from them; configure
        // runs later and so can still override it.
        if (catalogue is not null) options.ResourceChanges[CatalogueFile] = catalogue;
        configure?.Invoke(options);
        Game = new GameHost(options);
        Game.RunToMapHud();
        System = DialoguesSystem.Instance!;
        System.DialogueStarted.AddListener(id => Calls.Add("started " + id));
        System.DialogueEnded.AddListener(id => Calls.Add("ended " + id));
    }

    public GameHost Game { get; }

    public HeadlessHost Host => Game.Host;

    public DialoguesSystem System { get; }

    public DialogueWindow Window => System.Window!;

    public DialogueBackground Background => System.Background!;

    public UIDialogueBubble Bubble => Window.Bubble!;

    public List<string> Calls { get; } = new();

    /// <summary>Starts the dialogue on the main thread, as game code does.</summary>
    public Task Start(string id)
    {
        // The context is held just for the call: the task comes back unawaited, and the test steps
        // the host to carry the dialogue on.
        using (Game.World.SyncContext.Enter()) return System.StartDialogueAsync(id);
    }

    public void TapContinue() => Host.Tap(Window.ContinueButton!.GameObject);

    public void TapSkip() => Host.Tap(Window.SkipButton!.GameObject);

    /// <summary>Runs until the bubble has typed its whole text.</summary>
    public void RunUntilTyped() =>
        Host.RunUntil(() => Bubble.IsShowed && !Bubble.IsTyping && Bubble.Text.Length > 0, "the bubble finishes typing", 2000);

    /// <summary>
    /// More than three letters must be out, so a test that reads the text now gets a usable
    /// beginning of it.
    /// </summary>
    public void RunUntilTyping() => Host.RunUntil(() => Bubble.IsTyping && Bubble.Text.Length > 3, "the bubble starts typing", 2000);

    public void RunUntilEnded(Task task) => Host.RunUntil(() => task.IsCompleted, "the dialogue ends", 3000);

    public void Dispose() => Game.Dispose();

    /// <summary>A catalogue of steps, each "key|background|effect" (empty parts: none), with Lorna and the Captain.</summary>
    public static string Catalogue(string id, string music, params string[] steps) => Catalogue((id, music, steps));

    public static string Catalogue(params (string Id, string Music, string[] Steps)[] dialogues)
    {
        var items = dialogues.Select(d =>
        {
            var steps = d.Steps.Select(s =>
            {
                // Missing trailing parts count as empty: "a|" has no background and no effect,
                // while "a||b" has a null background and the effect b. A key of "-" hides the
                // bubble and writes an empty text key.
                var parts = s.Split('|');
                var background = parts.Length > 1 && parts[1].Length > 0 ? $"\"{parts[1]}\"" : "null";
                var effect = parts.Length > 2 && parts[2].Length > 0 ? $", \"effect\": {{ \"template\": \"{parts[2]}\" }}" : "";
                return $$"""
                    { "bubble": { "show": {{(parts[0] == "-" ? "false" : "true")}}, "textKey": "{{(parts[0] == "-" ? "" : parts[0])}}" },
                      "background": {{background}}{{effect}},
                      "characters": [ { "character": "Lorna", "position": "LeftPrimary", "enable": true },
                                      { "character": "Capitan", "position": "RightPrimary", "enable": false } ] }
                    """;
            });
            return $$"""{ "id": "{{d.Id}}", "backgroundMusicId": "{{d.Music}}", "steps": [ {{string.Join(", ", steps)}} ] }""";
        });
        return $$"""{ "dialogues": [ {{string.Join(", ", items)}} ] }""";
    }
}
