// What the text layout needs to know about a label besides its spans.
using Platform.Mathematics;

namespace Platform.Interface;

internal readonly record struct TextLayoutSettings(
    float FontSize,
    float TagSizeRatio,
    bool Bold,
    float WrapWidth,
    Rect Rect,
    TextAnchor Alignment,
    float LineSpacing);
