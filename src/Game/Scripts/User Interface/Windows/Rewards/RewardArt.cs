// The rewards window's painted pictures by resource path: the gift box, the glow behind the
// rewards and the two corner decorations (a chest of coins and a heap of shells and a starfish).
using Platform.Rendering;

namespace TalvenorEngine;

public static class RewardArt
{
    public const string GiftBoxPath = "Sprites/Rewards/Gift Box";
    public const string GlowPath = "Sprites/Rewards/Glow";
    public const string LeftDecorationPath = "Sprites/Rewards/Treasure";
    public const string RightDecorationPath = "Sprites/Rewards/Shells";

    public static void Register(SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var ppu = CardArtCatalog.PixelsPerUnit;
        catalog.Register(GiftBoxPath, 384, 384, "reward:gift-box", ppu);
        catalog.Register(GlowPath, 384, 384, "reward:glow", ppu);
        catalog.Register(LeftDecorationPath, 256, 256, "reward:treasure", ppu);
        catalog.Register(RightDecorationPath, 256, 256, "reward:shells", ppu);
    }
}
