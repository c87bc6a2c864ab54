// One laid-out piece of a label: a run of text in one style, whose Position is its baseline's
// left end, or an inline icon, whose Position is its lower-left corner. Positions are in the
// label's own space (pivot origin), sizes in canvas units; Color is null where the label's
// colour applies.
using System.Numerics;
using Platform.Mathematics;
using Platform.Rendering;

namespace Platform.Interface;

public readonly record struct LabelRun(
    string Text,
    Vector2 Position,
    float Width,
    float FontSize,
    bool Bold,
    Color? Color,
    Sprite? Icon = null,
    Vector2 IconSize = default)
{
    public bool IsIcon => Icon is not null;
}
