// The default look of a booster on the choice panel: a card-like tile whose background tells the
// state (white available, grey unavailable, gold chosen, navy locked), the booster's picture, the
// owned count in orange in its corner, a knob below (a green plus to buy, a grey tick to choose, a green
// tick when chosen, a "free" tag) and, while locked, a padlock with the unlock level.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Color = Platform.Mathematics.Color;

namespace TalvenorEngine;

/// <summary>
/// Builds the template from which UIBoostersPanel makes one item per catalogue booster.
/// CreatePrefab pairs the name with Build, which creates the parts for all states side by side on
/// one object and then hands them to a UIBoosterItem. Nothing here picks a state:
/// UIBoosterItem.Init does so later through SetState, which switches the parts on and off, and it
/// also fills in the picture, the count and the unlock level.
/// </summary>
public static class UIBoosterItemLayout
{
    public const string ObjectName = "Booster Item";
    public const string FreeTextKey = "booster_free";
    /// <summary>
    /// UIBoostersPanelLayout also reads this to place its information button: three items and two
    /// gaps of 30 take 870 of the panel's 960, so a wider tile moves that button too.
    /// </summary>
    public static readonly Vector2 Size = new(270, 320);

    private static readonly Color Unavailable = Color.FromBytes(178, 178, 186);

    /// <summary>An orange that reads on the light and the navy backgrounds alike.</summary>
    private static readonly Color CountColor = Color.FromBytes(240, 128, 24);

    /// <summary>A new template of the item.</summary>
    public static Prefab CreatePrefab() => new(ObjectName, Build);

    private static void Build(GameObject go)
    {
        var root = (RectTransform)go.AddComponent<RectTransform>();
        root.SizeDelta = Size;
        var layout = go.AddComponent<LayoutElement>();
        layout.PreferredWidth = Size.X;
        layout.PreferredHeight = Size.Y;

        // SetState leaves exactly one of these four on: Free shares the available one, and
        // ConditionFailure shares the locked one.
        var available = Background(root, "Available BG", CardArtCatalog.PanelPath(3), Color.White);
        var unavailable = Background(root, "Unavailable BG", CardArtCatalog.PanelPath(3), Unavailable);
        var selected = Background(root, "Selected BG", CardArtCatalog.PanelPath(1), Color.White);
        var locked = Background(root, "Locked BG", CardArtCatalog.PanelPath(2), Color.White);

        // Stays empty in the template, as SetView puts the picture here by booster id. At 200 high
        // and 30 above the centre, it ends 30 below the tile's top and 90 above its bottom.
        var view = WindowLayoutParts.Rect("View", root, new Vector2(200, 200), new Vector2(0, 30));

        var countRect = WidgetParts.Anchored("Count", root, Vector2.One, new Vector2(110, 70), new Vector2(-14, -10));
        var count = WidgetParts.OneLine(WindowLayoutParts.Text(countRect, 50, CountColor, TextAnchor.MiddleRight, bold: true), 24);

        // The holder itself is never switched, only the knobs in it; Locked and ConditionFailure
        // show none.
        var knobs = WidgetParts.Anchored("Knobs", root, new Vector2(0.5f, 0f), new Vector2(110, 110), new Vector2(0, -30));
        var notEnough = ButtonKnob(knobs, "Not Enough Knob", "Green");
        Caption(notEnough, "+", 70);
        var enough = IconKnob(knobs, "Enough Knob", "Check", grayscale: true);
        var chosen = ButtonKnob(knobs, "Selected Knob", "Green");
        WidgetParts.Icon(WindowLayoutParts.Stretched("Icon", chosen), "Check");
        // Wider than its 110 holder, so it is centred with a size of its own and sticks out 45 on
        // either side instead of being stretched.
        var free = WidgetParts.Anchored("Free Knob", knobs, new Vector2(0.5f, 0.5f), new Vector2(200, 90), Vector2.Zero);
        WindowLayoutParts.SlicedImage(free, CardArtCatalog.ButtonPath("Orange")).RaycastTarget = false;
        WindowLayoutParts.Localize(Caption(free, "", 40), FreeTextKey);

        // Shown for Locked only, so a booster that fails its condition gets the navy background
        // without padlock or level.
        var lockedGroup = WindowLayoutParts.Stretched("Locked", root);
        WidgetParts.Icon(WindowLayoutParts.Rect("Lock", lockedGroup, new Vector2(120, 120), new Vector2(0, 40)), "Lock");
        var unlockRect = WidgetParts.Anchored("Unlock Text", lockedGroup, new Vector2(0.5f, 0f), new Vector2(250, 80), new Vector2(0, 16));
        var unlock = WindowLayoutParts.Text(unlockRect, 34, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true);
        unlock.WordWrap = true;

        // A clear image over the whole tile takes the taps, which is why the backgrounds and knob
        // images have RaycastTarget off.
        var hit = WindowLayoutParts.PlainImage(WindowLayoutParts.Stretched("Hit Area", root), Color.Clear, raycastTarget: true);
        var button = WindowLayoutParts.Button(root, hit);
        button.Transition = SelectableTransition.None;

        // UIBoosterItem skips null fields, so a part left out here raises no error but keeps its
        // built look in every state.
        var item = go.AddComponent<UIBoosterItem>();
        item.viewRoot = view;
        item.countText = count;
        item.button = button;
        item.unlockText = unlock;
        item.lockedGroup = lockedGroup.GameObject;
        item.availableBG = available;
        item.unavailableBG = unavailable;
        item.selectedBG = selected;
        item.lockedBG = locked;
        item.notEnoughKnob = notEnough.GameObject;
        item.enoughKnob = enough.GameObject;
        item.selectedKnob = chosen.GameObject;
        item.freeKnob = free.GameObject;
    }

    private static GameObject Background(RectTransform root, string name, string sprite, Color tint)
    {
        var image = WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched(name, root), sprite);
        image.Color = tint;
        image.RaycastTarget = false;
        return image.GameObject;
    }

    /// <summary>
    /// Returns the rect so that a caption or icon can be added as its child and be hidden along
    /// with the knob.
    /// </summary>
    private static RectTransform ButtonKnob(RectTransform parent, string name, string color)
    {
        var rect = WindowLayoutParts.Stretched(name, parent);
        WidgetParts.Round(WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color))).RaycastTarget = false;
        return rect;
    }

    private static RectTransform IconKnob(RectTransform parent, string name, string icon, bool grayscale)
    {
        var rect = WindowLayoutParts.Stretched(name, parent);
        WidgetParts.Icon(rect, icon, grayscale).Alpha = 0.6f;
        return rect;
    }

    private static Label Caption(RectTransform parent, string text, float size)
    {
        var label = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Label", parent), size, Color.White, TextAnchor.MiddleCenter, bold: true);
        label.Text = text;
        return label;
    }
}
