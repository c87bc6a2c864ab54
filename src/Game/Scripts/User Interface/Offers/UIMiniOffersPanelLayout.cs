// The heads-up display's strip of offer buttons: a column that grows away from the edge the
// display anchors it to (downwards from the top, upwards from the bottom), each button the
// offer's chest over its countdown.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public static class UIMiniOffersPanelLayout
{
    public const string ObjectName = "Mini Offers Panel";

    public static UIMiniOffersPanel Build(Transform parent, Vector2 anchor, Vector2 offset)
    {
        var rect = WidgetParts.Anchored(ObjectName, parent, anchor, new Vector2(OfferTemplates.MiniSize.X, 660), offset);
        var column = rect.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 12;
        column.ChildAlignment = anchor.Y < 0.5f ? TextAnchor.LowerCenter : TextAnchor.UpperCenter;
        column.ChildControlWidth = column.ChildControlHeight = false;
        column.ChildForceExpandWidth = column.ChildForceExpandHeight = false;
        var panel = rect.GameObject.AddComponent<UIMiniOffersPanel>();
        panel.root = rect;
        return panel;
    }
}
