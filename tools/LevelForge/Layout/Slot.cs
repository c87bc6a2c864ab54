// One card place of a layout: centre in field units, turn about Z in degrees, layer (higher lies
// on top), whether the card is a wild card, and the face it always shows when it is fixed.
using TalvenorEngine;

namespace LevelForge.Layout;

public readonly record struct Slot(float X, float Y, float Rotation, int Layer, bool Wild = false, (CardSuits Suit, CardValues Value)? Face = null);
