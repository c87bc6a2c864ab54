// The player's reading of the screen: the first thing that asks for an answer wins — a loader or an
// ad to wait out, the purchase stand-in's confirmation, a running tutorial, a dialogue, a minigame,
// the windows, and then the map or the table underneath.
using Platform.Hosting;
using TalvenorEngine.Quests;
using Architecture.WindowManagment;
using Pellwick;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;
using Purchasing;
using TalvenorEngine.Tutorials;
using TalvenorEngine.Tutorials.Actions;
using Game.Tests.Support;

namespace Game.Tests.Campaign;

public sealed partial class CampaignPlayer
{
    private enum Pending { None, NameTyped }

    private Pending pending;
    private readonly ScreenLookups look = new();
    private double lastTutorialTap = double.NegativeInfinity;
    private string waitingFor = "nothing";

    /// <summary>What the player waits for when it did nothing this step.</summary>
    private string Waiting() => waitingFor;

    /// <summary>One answer to what is shown; false when the player waits.</summary>
    private bool Act()
    {
        var scenes = GameHost.ScenesController;
        if (GameHost.IsShown(scenes?.EntryLoader) || GameHost.IsShown(scenes?.ContextLoader))
            return Wait("the loader to go");
        if (look.Find<PurchaseConfirmView>(Game.World) is { IsShowing: true } confirm)
            return Chance(0.1) ? Tap(confirm.CancelButton, "the purchase's Cancel") : Tap(confirm.BuyButton, "the purchase's Buy") && Count(s => s.Purchases++);
        if (look.Find<SponsoredBreakView>(Game.World) is { IsShowing: true })
            return Wait("the sponsored break to run out");
        if (look.Find<TutorialSystem>(Game.World) is { IsAnyTutorialStarted: true } tutorials && FollowTutorial(tutorials))
            return true;
        if (look.Find<DialoguesSystem>(Game.World) is { IsDialogueActive: true } dialogues)
            return AnswerDialogue(dialogues);
        if (look.Find<MinigamesSystem>(Game.World) is { } minigames && minigames.CurrentMinigameId.Length > 0)
            return PlayMinigame(minigames);
        var windows = ScreenReport.OpenWindows(Game).Where(w => w is not MapHUD and not QuestItemsWindow).ToList();
        if (windows.Count > 0) return AnswerWindow(InFront(windows));
        return Game.ActiveScene switch
        {
            Scenes.MAP => PlayMap(),
            Scenes.LEVEL => PlayTable(),
            _ => Wait("a scene to play in"),
        };
    }

    /// <summary>The window a tap in the middle of the screen reaches (the one in front), else the last opened.</summary>
    private Window InFront(List<Window> windows)
    {
        var centre = new System.Numerics.Vector2(Game.World.ScreenWidth / 2f, Game.World.ScreenHeight / 2f);
        if (Platform.Input.EventSystem.Raycast(centre, out var hit))
        {
            for (var t = hit.Target.Transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Window>() is { } w && windows.Contains(w)) return w;
            }
        }
        return windows[^1];
    }

    private bool Wait(string what)
    {
        waitingFor = what;
        return false;
    }

    private bool Count(Action<CampaignStats> count)
    {
        count(Stats);
        return true;
    }

    /// <summary>Taps the dialogue on: the full-screen continue button (now and then the skip button instead).</summary>
    private bool AnswerDialogue(DialoguesSystem dialogues)
    {
        var window = dialogues.Window;
        if (window is null) return Wait("the dialogue's window");
        if (Chance(0.03) && Tap(window.SkipButton, "the dialogue's Skip")) return Count(s => s.DialogueTaps++);
        if (Tap(window.ContinueButton, "the dialogue on")) return Count(s => s.DialogueTaps++);
        return Wait("the dialogue to take a tap");
    }

    /// <summary>
    /// Follows a running tutorial where it points: the button its step waits for is tapped, a
    /// "tap to continue" over a blocking overlay is tapped off to the side; a step that waits for a
    /// card, a quest, a window or a hidden object is left to the player's usual play (false).
    /// </summary>
    private bool FollowTutorial(TutorialSystem tutorials)
    {
        var window = tutorials.Window;
        if (window is null || !window.IsOpen) return false;
        if (Now - lastTutorialTap < SettleSeconds) return Wait($"the tutorial {tutorials.CurrentTutorial} to take the last tap");
        var step = TutorialsDataProvider.Instance.GetTutorialData(tutorials.CurrentTutorial)?.Steps.FirstOrDefault(s => s.Name == tutorials.CurrentStep);
        var waiting = step?.Actions.Select(a => a.Action).OfType<BaseTutorialAction>().Where(a => a.IsActive).ToList() ?? [];
        if (waiting.OfType<WaitButtonClickAction>().FirstOrDefault() is { } click && TutorialLookup.Find(KeyOf(click)) is { } target
            && Tap(target.GameObject, $"the tutorial {tutorials.CurrentTutorial}'s {target.Key.Id}"))
            return TutorialTapped();
        if (window.TapToContinue is { IsShown: true } && window.IsBlocking)
        {
            Did($"tap the tutorial {tutorials.CurrentTutorial} on");
            Host.Tap(new System.Numerics.Vector2(10, 10));
            return TutorialTapped();
        }
        return false;
    }

    private bool TutorialTapped()
    {
        lastTutorialTap = Now;
        return true;
    }

    private static readonly System.Reflection.FieldInfo ClickKey =
        typeof(WaitButtonClickAction).GetField("identityKey", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;

    private static TalvenorEngine.Identities.IdentityKey KeyOf(WaitButtonClickAction action) => (TalvenorEngine.Identities.IdentityKey)ClickKey.GetValue(action)!;
}
