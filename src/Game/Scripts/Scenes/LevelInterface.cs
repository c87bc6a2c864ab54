// The level screen's own controls and windows, placed on the level canvas by the level scene: the
// give-up button beside the open pile, offered when the table runs out of cards (it asks to
// confirm giving up), the exit confirmation window that the bottom bar's exit button opens, the
// replay window offered after a loss with the bet and booster pop-ups it leads to, the win window,
// and the combo information pop-up opened from the combo panel; the level interface manager holds
// them.
using System.Numerics;
using Modules;
using Platform.Animation;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

public static class LevelInterface
{
    public const string GiveUpButtonName = "Give Up Button";
    public const string GiveUpKey = "give_up";
    public const string ComboInfoTitleKey = "combo_info_title";
    public const string ComboInfoDescriptionKey = "combo_info_description";

    /// <summary>Builds the controls and windows under the level canvas and hands them to the manager.</summary>
    public static void Build(Transform canvas, UIManager manager)
    {
        var giveUp = GiveUpButton(canvas, manager);
        manager.ExitButton = manager.BottomPanel?.ExitButton;
        manager.ComboInfoWindow = ComboInfo(canvas);
        if (manager.TopPanel?.ComboPanel is { } combo) combo.Events.Add(Calling(UserInterfaceElement.OnPointerClickEvent, manager.ShowComboInfoWindow));
        ExitConfirmationWindowLayout.Build(canvas);
        LevelEntryWindowLayout.BuildReplay(canvas);
        LevelWinLayout.BuildWindow(canvas);
        MultiplierInfoWindowLayout.Build(canvas);
        BoostersInfoWindowLayout.Build(canvas);
        BuyBoosterWindowLayout.Build(canvas);
        ShopWindowLayout.Build(canvas);

        var offer = new GameObject("On " + GameEventNames.OutOfCardsInDeck).AddComponent<OutOfCardsOffer>();
        offer.GiveUpButton = giveUp;
        var subscriber = offer.GameObject.AddComponent<GameEventSubscriber>();
        subscriber.EventName = GameEventNames.OutOfCardsInDeck;
        subscriber.SubscriptionEvent = Calling(GameEventNames.OutOfCardsInDeck, offer.Show);
    }

    private static UserInterfaceElement GiveUpButton(Transform canvas, UIManager manager)
    {
        var rect = Corner(GiveUpButtonName, canvas, new Vector2(280, 120), new Vector2(920, 330));
        rect.GameObject.SetActive(false);
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath("Red")).RaycastTarget = true;
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(rect), 46, Color.White, TextAnchor.MiddleCenter, bold: true), 24);
        WindowLayoutParts.Localize(label, GiveUpKey);
        var element = rect.GameObject.AddComponent<UserInterfaceElement>();
        element.Name = GiveUpButtonName;
        element.Events.Add(Calling(UserInterfaceElement.OnPointerClickEvent, manager.ShowExitConfirmation_GiveUp));
        return element;
    }

    private static ComboInfoWindow ComboInfo(Transform canvas)
    {
        var shell = PopupShell.Build(canvas, nameof(ComboInfoWindow), new PopupShellOptions
        {
            FaderColor = WindowLayoutParts.FaderColor with { A = 0.7f }, FaderBlocksTaps = true, MainName = "Panel",
            MainSize = new Vector2(900, 760), MainPosition = new Vector2(0, 60),
        });
        var root = shell.Root;
        var panel = shell.Main;
        shell.AddTitle(panel, new Vector2(820, 150), new Vector2(0, 320), ComboInfoTitleKey);
        var description = WindowLayoutParts.Text(WindowLayoutParts.Rect("Description", panel, new Vector2(780, 360), new Vector2(0, 40)), 42,
            WindowLayoutParts.Ink, TextAnchor.MiddleCenter);
        description.WordWrap = true;
        WindowLayoutParts.Localize(description, ComboInfoDescriptionKey);
        var go = ExitConfirmationWindowLayout.ButtonWithText(panel, "Continue Button", "Green", ExitConfirmationWindowLayout.ContinueKey,
            new Vector2(0, -260));

        var controller = new AnimatorController("Pop-up");
        controller.AddState(new AnimationClip("Idle", 1f, loop: true));
        controller.AddState(new AnimationClip("Disappearance", 0.2f).AddEvent(0.2f, BaseWindow.DisableEvent));
        controller.DefaultState = "Idle";
        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        return shell.Finish<ComboInfoWindow>(window =>
        {
            window._animator = animator;
            go.OnClick.AddListener(window.ContinueGame);
        });
    }

    /// <summary>A rectangle anchored at the canvas's lower-left corner, its centre at the offset.</summary>
    private static RectTransform Corner(string name, Transform canvas, Vector2 size, Vector2 offset)
    {
        var rect = WindowLayoutParts.Rect(name, canvas, size, offset);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        return rect;
    }

    private static CustomEvent Calling(string name, Action action)
    {
        var e = new CustomEvent(name);
        e.DynamicCalls += action;
        return e;
    }
}
