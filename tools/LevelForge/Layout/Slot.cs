// One card place of a layout: centre in field units, turn about Z in degrees, layer (higher lies
// on top) and whether the card is a wild card.
namespace LevelForge.Layout;

public readonly record struct Slot(float X, float Y, float Rotation, int Layer, bool Wild = false);
