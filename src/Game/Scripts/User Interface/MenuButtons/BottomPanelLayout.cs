// The default bottom bar of the level screen: a navy strip along the bottom edge with, from left
// to right, the exit button, the joker, extra-cards and undo buttons and the settings button. A
// power-up button shows its icon, the price in coins in a badge along its bottom edge (or "Free"),
// and the owned count in a round badge at its top right corner. The settings button opens the
// options panel in the middle of the screen.
using System.Numerics;
using Modules;
using Platform.Animation;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Identities;

/// <summary>
/// Builds the bar's object tree in code and hands the finished references to a BottomPanel. Build
/// makes the strip, then the options panel, then the five buttons, each through PlainButton or the
/// generic PowerUp, which both place their rectangle with Slot. Clicks and value changes are bound
/// as a target and a method name, which Call wraps in a CustomEvent. The bar stays switched off
/// until its references are set and the manager, if there is one, holds the panel.
/// </summary>
public static class BottomPanelLayout
{
    public const string ObjectName = "Bottom Panel";
    public const string HudTag = "GameHUD";
    public const string FreeKey = "power_up_free";
    /// <summary>
    /// The 150 high buttons sit on the strip's middle line, which leaves 15 above and below them.
    /// </summary>
    public const float Height = 180f;
    public static readonly Vector2 ButtonSize = new(190, 150);

    /// <summary>
    /// Without a manager the bar is still built and returned, but the exit button gets no click
    /// event.
    /// </summary>
    public static BottomPanel Build(Transform canvas, UIManager? manager)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, canvas);
        root.GameObject.SetActive(false);
        // With the anchors on the parent's bottom edge, a SizeDelta of (0, 180) means the parent's
        // full width and a fixed height; the pivot at the bottom makes the strip grow upwards from
        // that edge.
        root.AnchorMax = new Vector2(1f, 0f);
        root.Pivot = new Vector2(0.5f, 0f);
        root.SizeDelta = new Vector2(0f, Height);
        root.AnchoredPosition = Vector2.Zero;
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", root), CardArtCatalog.PanelPath(2)).Alpha = 0.85f;

        var panel = root.GameObject.AddComponent<BottomPanel>();
        // The options panel hangs under the canvas rather than the strip, so the bar's size does
        // not shape it.
        var settingsPanel = OptionsPanelLayout.Build(canvas);
        settingsPanel.GameObject.SetActive(false);
        panel.SettingsPanel = settingsPanel;

        // The x offsets step by 216 from the strip's centre: the 190 wide power-up buttons have 26
        // between them, and the 150 wide outer ones have 46 to their neighbours (216 - 95 - 75).
        panel.ExitButton = PlainButton(root, "Exit Button", "Red", "Exit", -432, manager, nameof(UIManager.ShowExitConfirmation_Exit));
        panel.JokerButton = PowerUp<AddJokerButton>(root, "Joker Button", "Purple", "Joker", -216, "JokerPanel", animated: false);
        panel.ExtraCardsButton = PowerUp<ExtraCardsButton>(root, "Extra Cards Button", "Green", "Extra Cards", 0, "ExtraCardsPanel", animated: true);
        panel.UndoButton = PowerUp<UndoButton>(root, "Undo Button", "Blue", "Undo", 216, "UndoPanel", animated: true);
        // The instance is read once, here, so the button's reference is whatever combo panel
        // exists while the bar is being built.
        panel.UndoButton.ComboPanel = TalvenorEngine.ComboPanel.Instance;
        panel.SettingsButton = PlainButton(root, "Settings Button", "Blue", "Settings", 432, panel, nameof(BottomPanel.ToggleSettingsPanel));
        // Raising BottomPanel.HideEvent on the exit button calls SetActive(false) on that same
        // button.
        panel.ExitButton.Events.Add(Call(BottomPanel.HideEvent, panel.ExitButton, nameof(UserInterfaceElement.SetActive), false));

        if (manager != null) manager.BottomPanel = panel;
        root.GameObject.SetActive(true);
        return panel;
    }

    private static UserInterfaceElement PlainButton(RectTransform root, string name, string color, string icon, float x, EngineObject? target,
        string method)
    {
        var rect = Slot(root, name, x, new Vector2(150, 150));
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color));
        WidgetParts.Icon(Inset("Icon", rect, 22), icon);
        var element = rect.GameObject.AddComponent<UserInterfaceElement>();
        // The method is stored by name; passing nameof keeps that name in step when the method is
        // renamed.
        if (target != null) element.Events.Add(Call(UserInterfaceElement.OnPointerClickEvent, target, method));
        return element;
    }

    /// <summary>
    /// T decides which item is counted and what a press does, while the looks come from the
    /// arguments. The parts are made first, then the button component, then the links between them.
    /// </summary>
    private static T PowerUp<T>(RectTransform root, string name, string color, string icon, float x, string identityId, bool animated)
        where T : BaseMenuButton
    {
        var rect = Slot(root, name, x, ButtonSize);
        // Kept off until the end, so the button does not become active with its browser, badges or
        // identity key still unset.
        rect.GameObject.SetActive(false);
        var image = WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color));
        var iconRect = WidgetParts.Anchored("Icon", rect, new Vector2(0.5f, 1f), new Vector2(96, 96), new Vector2(0, -8));
        WidgetParts.Icon(iconRect, icon);

        var priceRect = WidgetParts.Anchored("Price", rect, new Vector2(0.5f, 0f), new Vector2(170, 48), new Vector2(0, 4));
        // The badges lie over the button, so their images let the pointer through; otherwise they
        // would catch taps meant for the button.
        WindowLayoutParts.SlicedImage(priceRect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        WidgetParts.Icon(WidgetParts.Anchored("Coin", priceRect, new Vector2(0f, 0.5f), new Vector2(40, 40), new Vector2(8, 0)), "Coin");
        var priceTextRect = WidgetParts.Anchored("Text", priceRect, new Vector2(1f, 0.5f), new Vector2(116, 44), new Vector2(-8, 0));
        var priceLabel = WidgetParts.OneLine(WindowLayoutParts.Text(priceTextRect, 34, WidgetParts.Gold, TextAnchor.MiddleCenter, bold: true), 18);
        var price = priceRect.GameObject.AddComponent<PriceTextPanel>();
        price.Text = priceLabel;
        var priceValue = priceRect.GameObject.AddComponent<ValueContainer>();
        priceValue.Name = "Price";

        // The free badge has the same place and size as the price badge, so just one of the two
        // should be on at a time; the price is the one left on here.
        var freeRect = WidgetParts.Anchored("Free", rect, new Vector2(0.5f, 0f), new Vector2(170, 48), new Vector2(0, 4));
        WindowLayoutParts.SlicedImage(freeRect, CardArtCatalog.ButtonPath("Yellow")).RaycastTarget = false;
        var freeLabel = WidgetParts.OneLine(WindowLayoutParts.Text(Inset("Text", freeRect, 4), 34, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true), 18);
        WindowLayoutParts.Localize(freeLabel, FreeKey);
        var free = freeRect.GameObject.AddComponent<PriceTextPanel>();
        free.Text = freeLabel;
        freeRect.GameObject.SetActive(false);

        var counterRect = WidgetParts.Anchored("Counter", rect, new Vector2(1f, 1f), new Vector2(60, 60), new Vector2(12, 12));
        WindowLayoutParts.SlicedImage(counterRect, CardArtCatalog.ButtonPath("Red")).RaycastTarget = false;
        var counterLabel = WidgetParts.OneLine(WindowLayoutParts.Text(Inset("Text", counterRect, 4), 34, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 16);

        var browserObject = new GameObject("Field Browser");
        browserObject.Transform.SetParent(rect, false);
        var browser = browserObject.AddComponent<FieldBrowser>();

        var button = rect.GameObject.AddComponent<T>();
        // The button component has to exist before this step, because it supplies the item's name
        // and tag: an UndoButton makes the browser follow the field "Undo". Each reported change
        // then goes to the button's ValueChanged.
        browser.FieldName = button.ItemName;
        browser.FieldTag = button.ItemTag;
        browser.Events.Add(Call(FieldBrowser.ValueChangedEvent, button, nameof(BaseMenuButton.ValueChanged)));
        button.SpriteRenderer = image;
        button.ButtonFieldBrowser = browser;
        button.PriceTextPanel = price;
        button.PriceValueContainer = priceValue;
        button.FreeTextPanel = free;
        button.CounterPanel = counterRect.GameObject;
        button.CounterTextDescription = counterLabel;
        button.Events.Add(Call(UserInterfaceElement.OnPointerClickEvent, button, nameof(BaseMenuButton.OnPointerClick)));
        if (animated)
        {
            // The animator sits on the button's own object, so the "Disappearance" clip scales the
            // icon and badges along with it. The controller is shared by the animated buttons.
            var animator = rect.GameObject.AddComponent<Animator>();
            animator.Controller = PowerUpButtonAnimations.Controller;
            // T is known here just as a BaseMenuButton, so the animator is handed over type by
            // type; another animated power-up needs its own line, or its Hide has no animator to
            // play.
            if (button is ExtraCardsButton extra) extra.Animator = animator;
            if (button is UndoButton undo) undo.Animator = animator;
        }

        var identity = rect.GameObject.AddComponent<Identity>();
        // Key and AutoRegister are set before the object is switched on. The undo button, for
        // example, is keyed "UndoPanel" with the tag "GameHUD" and index 0.
        identity.Key = new IdentityKey(identityId, HudTag, 0);
        identity.AutoRegister = true;
        rect.GameObject.SetActive(true);
        return button;
    }

    private static RectTransform Slot(RectTransform root, string name, float x, Vector2 size)
    {
        var rect = WidgetParts.Anchored(name, root, new Vector2(0.5f, 0.5f), size, new Vector2(x, 0));
        return rect;
    }

    private static RectTransform Inset(string name, RectTransform parent, float margin)
    {
        var rect = WindowLayoutParts.Stretched(name, parent);
        WindowLayoutParts.Inset(rect, margin);
        return rect;
    }

    private static CustomEvent Call(string name, EngineObject target, string method) => new(name)
    {
        PersistentCallsList = [new PersistentCall { Target = target, MethodName = method }],
    };

    /// <summary>
    /// Same as the other Call, with one bool stored in the event and passed to the method at each
    /// call.
    /// </summary>
    private static CustomEvent Call(string name, EngineObject target, string method, bool argument) => new(name)
    {
        PersistentCallsList =
        [
            new PersistentCall
            {
                Target = target,
                MethodName = method,
                PersistentArguments = [new PersistentArgument { Type = PersistentArgumentType.Bool, Bool = argument }],
            },
        ],
    };
}
