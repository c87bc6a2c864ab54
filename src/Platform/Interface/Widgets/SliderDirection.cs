// Which way a slider's value grows.
namespace Platform.Interface;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
