// The default look of the combo panel: a navy panel with a row of card-shaped slots (a frame
// behind the slots the current combo uses), the current prize's icon at the right with an "x2"
// badge under it while the combo still pays double, and the next combo's prize small and greyed
// beside it under the caption "Next".
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

public static class ComboPanelLayout
{
    public const string ObjectName = "ComboPanel";
    public const string DoubleRewardKey = "combo_double_reward";
    public const string NextRewardKey = "combo_next_reward";
    public const int DefaultSlots = 6;
    public static readonly Vector2 Size = new(460, 150);
    public static readonly Vector2 SlotSize = new(48, 68);
    public const float SlotStep = 52f;
    public const float FirstSlotX = -200f;

    /// <summary>How much finer than the art's own the rounded borders of the small faces are, so slots read as cards.</summary>
    private const float FaceBorderScale = 2.5f;

    /// <summary>Builds the panel in the middle of an interface parent (the top panel's combo slot), with one slot per card of the largest combo.</summary>
    public static ComboPanel Build(Transform parent, int slots = DefaultSlots)
    {
        slots = Math.Max(1, slots);
        var root = WindowLayoutParts.Rect(ObjectName, parent, Size, Vector2.Zero);
        root.GameObject.SetActive(false); // the panel wakes once every part is in place
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Panel", root), CardArtCatalog.PanelPath(2));

        var backgrounds = new List<GameObject>(slots);
        for (var size = 1; size <= slots; size++) backgrounds.Add(Background(root, slots, size));

        var elements = new List<ComboElement>(slots);
        for (var k = 0; k < slots; k++) elements.Add(Slot(root, k));

        var rewardRect = WindowLayoutParts.Rect("Reward", root, new Vector2(84, 84), new Vector2(130, 18));
        var reward = rewardRect.GameObject.AddComponent<Image>();
        reward.PreserveAspect = true;
        reward.RaycastTarget = false;

        var captionRect = WindowLayoutParts.Rect("Next Caption", root, new Vector2(60, 28), new Vector2(200, 44));
        var caption = WindowLayoutParts.Text(captionRect, 24, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true);
        caption.Text = "Next";
        caption.AutoSize = true;
        caption.FontSizeMin = 12;
        caption.FontSizeMax = 24;
        WindowLayoutParts.Localize(caption, NextRewardKey);

        var nextRect = WindowLayoutParts.Rect("Next Reward", root, new Vector2(56, 56), new Vector2(200, 0));
        var next = nextRect.GameObject.AddComponent<Image>();
        next.PreserveAspect = true;
        next.RaycastTarget = false;

        var badge = WindowLayoutParts.Rect("Double Reward", root, new Vector2(70, 36), new Vector2(130, -44));
        var badgeImage = WindowLayoutParts.SlicedImage(badge, CardArtCatalog.ButtonPath("Orange"));
        badgeImage.PixelsPerUnitMultiplier = FaceBorderScale;
        badgeImage.RaycastTarget = false;
        var badgeText = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Label", badge), 28, Color.White, TextAnchor.MiddleCenter, bold: true);
        badgeText.Text = "x2";
        WindowLayoutParts.Localize(badgeText, DoubleRewardKey);
        badge.GameObject.SetActive(false);

        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = ComboPanelAnimations.Panel;

        var panel = root.GameObject.AddComponent<ComboPanel>();
        var identity = root.GameObject.AddComponent<TalvenorEngine.Identities.Identity>();
        identity.Key = new TalvenorEngine.Identities.IdentityKey(ObjectName, BottomPanelLayout.HudTag, 0); // what the combo tutorial points at
        identity.AutoRegister = true;
        panel._animator = animator;
        panel._comboElements = elements;
        panel._comboElementsBackgrounds = backgrounds;
        panel._doubleRewardPanel = badge.GameObject;
        panel._rewardImage = reward;
        panel._nextRewardImage = next;
        root.GameObject.SetActive(true);
        return panel;
    }

    /// <summary>The centre of slot k (from 0) in the panel.</summary>
    public static Vector2 SlotPosition(int k) => new(FirstSlotX + k * SlotStep, 0);

    /// <summary>The frame behind the last n slots, shown while the combo has n cards.</summary>
    private static GameObject Background(RectTransform root, int slots, int size)
    {
        var first = SlotPosition(Math.Max(0, slots - size)).X;
        var last = SlotPosition(slots - 1).X;
        var width = last - first + SlotSize.X + 12;
        var rect = WindowLayoutParts.Rect("Combo " + size + " Background", root, new Vector2(width, SlotSize.Y + 14),
            new Vector2((first + last) / 2f, 0));
        var image = WindowLayoutParts.SlicedImage(rect, CardArtCatalog.PanelPath(3));
        image.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private static ComboElement Slot(RectTransform root, int k)
    {
        var rect = WindowLayoutParts.Rect("Combo Element " + (k + 1), root, SlotSize, SlotPosition(k));
        var glow = Face(rect, "Glow", "Yellow", new Vector2(SlotSize.X + 10, SlotSize.Y + 10));
        var empty = Face(rect, "Empty", "Gray", SlotSize);
        var red = Face(rect, "Red", "Red", SlotSize);
        var blue = Face(rect, "Blue", "Blue", SlotSize);
        glow.SetActive(false);
        red.SetActive(false);
        blue.SetActive(false);

        var animator = rect.GameObject.AddComponent<Animator>();
        animator.Controller = ComboPanelAnimations.Slot;
        var element = rect.GameObject.AddComponent<ComboElement>();
        element._animator = animator;
        element._glowing = glow;
        element._emptyCard = empty;
        element._redColorCard = red;
        element._blueColorCard = blue;
        return element;
    }

    private static GameObject Face(RectTransform slot, string name, string color, Vector2 size)
    {
        var rect = WindowLayoutParts.Rect(name, slot, size, Vector2.Zero);
        var image = WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color));
        image.PixelsPerUnitMultiplier = FaceBorderScale;
        image.RaycastTarget = false;
        return rect.GameObject;
    }
}
