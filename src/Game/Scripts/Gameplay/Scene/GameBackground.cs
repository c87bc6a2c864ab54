// The level table's background picture: when it starts it shows the current location's table
// background. Location records do not carry one yet (the locations' own work adds it); until then
// the picture set in the scene stays.
using Platform.Objects;
using Platform.Rendering;

public class GameBackground : Behaviour
{
    [SerializeField] private SpriteRenderer? spriteRenderer;

    public SpriteRenderer? SpriteRenderer
    {
        get => spriteRenderer;
        set => spriteRenderer = value;
    }

    protected override void Start()
    {
        var background = LocationBackground.Current();
        if (spriteRenderer != null && background is not null) spriteRenderer.Sprite = background;
    }
}
