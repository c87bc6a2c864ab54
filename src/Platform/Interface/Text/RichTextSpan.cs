// A piece of label text in one style, or an inline icon, as the rich-text reader finds it.
using Platform.Mathematics;

namespace Platform.Interface;

internal readonly record struct RichTextSpan(string Text, float? Size, float SizeScale, bool Bold, Color? Color, string? IconName)
{
    public bool IsIcon => IconName is not null;
}
