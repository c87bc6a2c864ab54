// Lays its children out top to bottom.
namespace Platform.Interface;

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => true;
}
