// The window's text measure for layout: the same fonts, advances and line height that drawing uses.
using System.Numerics;
using Platform.Rendering;

namespace Desktop.Text;

public sealed class RaylibTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, bool bold) =>
        new(fonts.MeasureWidth(text ?? string.Empty, fontSize, bold), fonts.LineHeight(fontSize));
}
