// What an element tells layout groups about its size: minimum, preferred and flexible width and
// height (a negative value means "no say"); the highest priority among an object's elements wins.
namespace Platform.Interface;

public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    int LayoutPriority { get; }
}
