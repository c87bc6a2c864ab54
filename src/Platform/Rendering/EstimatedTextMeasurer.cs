// A font-free text measure: half the font size per character, wide for CJK characters.
using System.Numerics;

namespace Platform.Rendering;

public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        float w = 0;
        foreach (var ch in text) w += ch >= 0x2E80 ? fontSize : fontSize * 0.55f;
        return new Vector2(w * (bold ? 1.05f : 1f), fontSize * 1.2f);
    }
}
