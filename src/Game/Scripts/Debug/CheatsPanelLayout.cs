// The cheats panel on the pop-up shell: a title, rows for coins and stars, the level to jump to,
// a dialogue and a minigame to play again, the running tutorial to complete, and the close button. Built hidden; the cheats button
// opens it. Developer text, not translated.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Builds the cheats panel once and returns it for DebugAidsLayout to bind its cheats button to
/// Open. Build lays every control on the shell's main rect, using Row for the three pickers, then
/// has the shell finish the CheatsPanel component and only then ties the buttons to it. The layout
/// holds no state: the picked values and all actions belong to CheatsPanel.
/// </summary>
public static class CheatsPanelLayout
{
    public const string ObjectName = "CheatsPanel";

    public static CheatsPanel Build(Transform parent)
    {
        // The with expression copies the shared fader colour and changes only its alpha to 0.5, so
        // other windows keep theirs.
        var shell = PopupShell.Build(parent, ObjectName, new PopupShellOptions
        {
            MainSize = new Vector2(900, 860),
            MainPosition = new Vector2(0, -120),
            PanelBlocksTaps = true,
            FaderColor = WindowLayoutParts.FaderColor with { A = 0.5f },
        });
        var title = shell.AddTitle(shell.Main, new Vector2(700, 130), new Vector2(0, 430));
        title.Text = "Cheats";
        var main = shell.Main;
        CheatsPanel? panel = null;
        // The caption is joined from the panel's own step constant, so changing CoinsStep changes
        // the text too.
        var coins = DebugAidsLayout.TextButton(main, "Coins", new Vector2(0.5f, 0.5f), new Vector2(380, 110), new Vector2(-200, 270), "Green", "+" + CheatsPanel.CoinsStep + " coins");
        var stars = DebugAidsLayout.TextButton(main, "Stars", new Vector2(0.5f, 0.5f), new Vector2(380, 110), new Vector2(200, 270), "Green", "+" + CheatsPanel.StarsStep + " stars");
        // The three rows sit 160 apart (120, -40, -200) and their controls are 110 high, which
        // leaves a gap of 50.
        var level = Row(main, "Level", 120, "Go", out var levelLess, out var levelMore, out var levelGo);
        var dialogue = Row(main, "Dialogue", -40, "Play", out var dialogueLess, out var dialogueMore, out var dialoguePlay);
        var minigame = Row(main, "Minigame", -200, "Play", out var minigameLess, out var minigameMore, out var minigamePlay);
        var tutorial = DebugAidsLayout.TextButton(main, "Tutorial", new Vector2(0.5f, 0.5f), new Vector2(500, 110), new Vector2(0, -340), "Orange", "Complete tutorial");
        var close = shell.AddCloseButton(shell.Main, new Vector2(1f, 1f), new Vector2(30, 30));

        // Row leaves its labels without text, so the panel needs these references to show the
        // current choices.
        panel = shell.Finish<CheatsPanel>(p =>
        {
            p.LevelText = level;
            p.DialogueText = dialogue;
            p.MinigameText = minigame;
        });
        // A method group takes its target when the listener is added, so this must come after
        // Finish has returned the panel.
        coins.OnClick.AddListener(panel.AddCoins);
        stars.OnClick.AddListener(panel.AddStars);
        levelLess.OnClick.AddListener(() => panel.ChangeLevel(-1));
        levelMore.OnClick.AddListener(() => panel.ChangeLevel(1));
        levelGo.OnClick.AddListener(panel.JumpToLevel);
        dialogueLess.OnClick.AddListener(() => panel.ChangeDialogue(-1));
        dialogueMore.OnClick.AddListener(() => panel.ChangeDialogue(1));
        dialoguePlay.OnClick.AddListener(panel.PlayDialogue);
        minigameLess.OnClick.AddListener(() => panel.ChangeMinigame(-1));
        minigameMore.OnClick.AddListener(() => panel.ChangeMinigame(1));
        minigamePlay.OnClick.AddListener(panel.PlayMinigame);
        tutorial.OnClick.AddListener(panel.CompleteTutorial);
        close.OnClick.AddListener(panel.Close);
        // The shell may have no such button; the null-conditional then skips the whole call.
        shell.MissclickButton?.OnClick.AddListener(panel.Close);
        return panel;
    }

    /// <summary>
    /// Makes one picker and returns its text label, handing the buttons out unwired. Object names
    /// join the row name and the part, as in "Level Less" or "Level Go".
    /// </summary>
    private static Label Row(RectTransform main, string name, float y, string action, out Button less, out Button more, out Button go)
    {
        var center = new Vector2(0.5f, 0.5f);
        less = DebugAidsLayout.TextButton(main, name + " Less", center, new Vector2(110, 110), new Vector2(-360, y), "Blue", "<");
        var rect = WindowLayoutParts.Rect(name + " Text", main, new Vector2(360, 110), new Vector2(-110, y));
        var label = WindowLayoutParts.Text(rect, 40, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true);
        label.WordWrap = false;
        more = DebugAidsLayout.TextButton(main, name + " More", center, new Vector2(110, 110), new Vector2(140, y), "Blue", ">");
        go = DebugAidsLayout.TextButton(main, name + " " + action, center, new Vector2(200, 110), new Vector2(320, y), "Orange", action);
        return label;
    }
}
