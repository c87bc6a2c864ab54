// One visible character of a laid-out label: its text, its baseline's left end in the label's own
// space, its advance and its style (Color null where the label's colour applies).
using System.Numerics;
using Platform.Mathematics;

namespace Platform.Interface;

public readonly record struct LabelGlyph(string Text, Vector2 Position, float Width, float FontSize, bool Bold, Color? Color);
