// The small panel the revealed cheats button opens in a debug game: coins and stars to add, the
// level to play next, a dialogue and a minigame to play again (at once when the map's systems
// are there, else when the map next shows), and the running tutorial to complete. Every action
// does nothing without the debug flag.
using System.Globalization;
using Modules;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;

namespace TalvenorEngine;

/// <summary>
/// Keeps a chosen level and two list positions as the panel's own state; the Change methods move
/// them and redraw the labels through Refresh. Nothing reaches the game until a Jump, Play, Add or
/// Complete method is called, and those check the debug flag first. The dialogue and minigame ids
/// are read from their providers at each use, so the positions are fitted to the current lists by
/// Step and Pick.
/// </summary>
public class CheatsPanel : Behaviour
{
    public const int CoinsStep = 1000;
    public const int StarsStep = 10;

    [SerializeField] private Label? levelText;
    [SerializeField] private Label? dialogueText;
    [SerializeField] private Label? minigameText;
    private int level = 1;
    private int dialogueIndex;
    private int minigameIndex;

    public Label? LevelText { get => levelText; set => levelText = value; }

    public Label? DialogueText { get => dialogueText; set => dialogueText = value; }

    public Label? MinigameText { get => minigameText; set => minigameText = value; }

    /// <summary>The level the jump sets as the next one.</summary>
    public int Level => level;

    /// <summary>
    /// Null when there are no dialogues, which makes PlayDialogue do nothing and the label show
    /// "-".
    /// </summary>
    public string? DialogueId => Pick(DialogueIds(), dialogueIndex);

    public string? MinigameId => Pick(MinigameIds(), minigameIndex);

    public bool IsOpen => GameObject.ActiveSelf;

    [SceneCallable]
    public void Open()
    {
        if (!DebugGate.IsOn) return;
        // Each opening starts again from the profile's level, at least 1, and drops a choice not
        // jumped to; the dialogue and minigame positions are kept.
        level = Math.Max(1, ProfileFields.Level.Value);
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        Refresh();
        Log.Info("cheats-panel-shown");
    }

    [SceneCallable]
    public void Close() => GameObject.SetActive(false);

    [SceneCallable]
    public void AddCoins()
    {
        if (!DebugGate.IsOn) return;
        ProfileFields.Coins.Value += CoinsStep;
        Log.Info("cheats-coins coins=" + ProfileFields.Coins.Value.ToString(CultureInfo.InvariantCulture));
    }

    [SceneCallable]
    public void AddStars()
    {
        if (!DebugGate.IsOn) return;
        ProfileFields.Stars.Value += StarsStep;
        Log.Info("cheats-stars stars=" + ProfileFields.Stars.Value.ToString(CultureInfo.InvariantCulture));
    }

    [SceneCallable]
    public void ChangeLevel(int step)
    {
        // Changes only the panel's number, which JumpToLevel later stores. It stops at 1 without
        // wrapping: level 1 with step -1 stays 1.
        level = Math.Max(1, level + step);
        Refresh();
    }

    [SceneCallable]
    public void JumpToLevel()
    {
        if (!DebugGate.IsOn) return;
        ProfileFields.Level.Value = level;
        Log.Info("cheats-level level=" + level.ToString(CultureInfo.InvariantCulture));
    }

    [SceneCallable]
    public void ChangeDialogue(int step)
    {
        dialogueIndex = Step(dialogueIndex, step, DialogueIds().Count);
        Refresh();
    }

    [SceneCallable]
    public void ChangeMinigame(int step)
    {
        minigameIndex = Step(minigameIndex, step, MinigameIds().Count);
        Refresh();
    }

    [SceneCallable]
    public void PlayDialogue()
    {
        if (!DebugGate.IsOn || DialogueId is not { } id) return;
        Close();
        // The dialogue is started without being awaited, so this method returns and logs while it
        // may still be running. A system that is missing or cannot execute leaves the id with
        // DialogueLaunch instead.
        if (DialoguesSystem.Instance is { CanExecute: true } system) _ = system.StartDialogueAsync(id);
        else DialogueLaunch.Request(id);
        Log.Info("cheats-dialogue id=" + id);
    }

    [SceneCallable]
    public void PlayMinigame()
    {
        if (!DebugGate.IsOn || MinigameId is not { } id) return;
        Close();
        // Only the system's presence is tested here; without one, the id is left with
        // MinigameLaunch.
        if (MinigamesSystem.Instance is { } system) system.LaunchMinigame(id);
        else MinigameLaunch.Request(id);
        Log.Info("cheats-minigame id=" + id);
    }

    /// <summary>Completes the tutorial running in the scene, as if the player had followed it to its end.</summary>
    [SceneCallable]
    public void CompleteTutorial()
    {
        if (!DebugGate.IsOn) return;
        if (!Tutorials.TutorialSystem.Exists || Tutorials.TutorialSystem.Instance is not { IsAnyTutorialStarted: true } system) return;
        Close();
        // Read before completing, so that the log names the tutorial that was running even if
        // completion changes CurrentTutorial.
        var id = system.CurrentTutorial;
        system.CompleteCurrentTutorial();
        Log.Info("cheats-tutorial id=" + id);
    }

    private void Refresh()
    {
        if (levelText is not null) levelText.Text = "Level " + level.ToString(CultureInfo.InvariantCulture);
        if (dialogueText is not null) dialogueText.Text = "Dialogue " + (DialogueId ?? "-");
        if (minigameText is not null) minigameText.Text = "Minigame " + (MinigameId ?? "-");
    }

    /// <summary>
    /// Wraps at both ends. C#'s remainder keeps the sign, so count is added before the second one:
    /// index 0, step -1, count 5 gives -1, then 4; index 4, step 1 gives 0. An empty list gives 0,
    /// avoiding a division by zero.
    /// </summary>
    private static int Step(int index, int step, int count) => count == 0 ? 0 : ((index + step) % count + count) % count;

    /// <summary>
    /// The clamp covers a list that is now shorter than when the index was set: index 7 of 5 ids
    /// gives the last one.
    /// </summary>
    private static string? Pick(IReadOnlyList<string> ids, int index) => ids.Count == 0 ? null : ids[Math.Clamp(index, 0, ids.Count - 1)];

    private static List<string> DialogueIds() =>
        DialoguesDataProvider.Instance.GetAllDialogues().Select(d => d.Id).ToList();

    private static List<string> MinigameIds()
    {
        var ids = new List<string>();
        var provider = MinigamesDataProvider.Instance;
        // Asks for indexes from 0 up until the provider returns null, so the first index without
        // data ends the list.
        for (var i = 0; provider.GetMinigameData(i) is { } data; i++) ids.Add(data.Id);
        return ids;
    }
}
