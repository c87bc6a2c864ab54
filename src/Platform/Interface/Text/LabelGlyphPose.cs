// Where one character of a label is drawn when its characters are posed one by one: moved by an
// offset (label units) from its laid-out baseline-left point and turned about that point by a
// counter-clockwise angle in degrees.
using System.Numerics;

namespace Platform.Interface;

public readonly record struct LabelGlyphPose(Vector2 Offset, float Rotation);
