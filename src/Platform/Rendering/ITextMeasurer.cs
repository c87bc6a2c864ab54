// Measures text for layout; the window supplies its font's metrics, headless runs an estimate.
using System.Numerics;

namespace Platform.Rendering;

public interface ITextMeasurer
{
    /// <summary>Width and line height in pixels of one line of text at a font size.</summary>
    Vector2 Measure(string text, float fontSize, bool bold);
}
