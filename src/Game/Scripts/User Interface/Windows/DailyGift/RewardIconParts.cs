// The small picture of one reward with its amount in white, as the daily-gift days show it on their tiles: the coin, the
// star, a power-up's or a booster's picture, or the level ticket, painted by the art kit. Several
// rewards of one day share its width side by side.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

internal static class RewardIconParts
{
    public const float Size = 96;

    /// <summary>The picture of a reward: an icon of the kit, a booster, or the retention art's ticket.</summary>
    public static string SpritePath(RewardData reward) => (reward.Type, reward.SubType) switch
    {
        (RewardType.Currency, nameof(CurrencyTypes.CurrencyType3)) => CardArtCatalog.IconPath("Star"),
        (RewardType.Currency, _) => CardArtCatalog.IconPath("Coin"),
        (RewardType.PowerUp, "ExtraCards") => CardArtCatalog.IconPath("Extra Cards"),
        (RewardType.PowerUp, var name) => CardArtCatalog.IconPath(name),
        (RewardType.Booster, var id) => CardArtCatalog.BoosterPath(id),
        _ => RetentionArt.TicketPath,
    };

    /// <summary>Builds the reward's picture and amount as the index-th of count under the parent.</summary>
    public static GameObject Build(RectTransform parent, RewardData reward, int index, int count)
    {
        var width = parent.Rect.Width > 0 ? parent.Rect.Width : Size * count;
        var step = count <= 1 ? 0f : Math.Min(Size, width / count);
        var x = (index - (count - 1) / 2f) * step;
        var size = count <= 2 ? Size : Math.Max(56f, width / count);
        var rect = WindowLayoutParts.Rect("Reward " + reward.SubType, parent, new Vector2(size, size + 36), new Vector2(x, 0));
        var picture = WindowLayoutParts.Rect("Icon", rect, new Vector2(size, size), new Vector2(0, 18));
        WidgetParts.Picture(picture, SpritePath(reward)).RaycastTarget = false;
        var amount = WindowLayoutParts.Text(WindowLayoutParts.Rect("Amount", rect, new Vector2(size + 40, 40), new Vector2(0, -size / 2f)), 34,
            Color.White, TextAnchor.MiddleCenter, bold: true);
        amount.Text = reward.Quantity.Convert();
        return rect.GameObject;
    }
}
