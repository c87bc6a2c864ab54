// Which font draws a codepoint, and whether that font fakes bold by drawing twice.
namespace Desktop.Text;

public readonly record struct GlyphChoice(FontFace Face, int Codepoint, bool SyntheticBold);
