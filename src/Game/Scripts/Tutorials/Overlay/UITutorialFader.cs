// The overlay's dimming fader: a screen-wide shade faded in and out.
public sealed class UITutorialFader : UITutorialWidget
{
    public void Show(float duration) => FadeIn(duration);
}
