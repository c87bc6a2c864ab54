// The resource paths of the tutorial overlay's pictures, painted by the art kit.
public static class TutorialArt
{
    public const string RectFrame = "Sprites/Tutorial/PointerRect";
    public const string EllipseFrame = "Sprites/Tutorial/PointerEllipse";
    public const string Arrow = "Sprites/Tutorial/Arrow";
    public const string Finger = "Sprites/Tutorial/Finger";
    public const string Bubble = "Sprites/Tutorial/Bubble";
}
