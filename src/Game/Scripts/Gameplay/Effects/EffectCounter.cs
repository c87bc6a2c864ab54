// A small round number badge on an effect: how many cards an adding card still adds, how many
// collections the parrot waits, how many keys a lock still needs. It shows a painted badge per
// number; it can follow an effect's running counter by itself, shown only from a given number up.
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public class EffectCounter : Behaviour
{
    [SerializeField] private SpriteRenderer? badge;
    [SerializeField] private Effect? follow;
    [SerializeField] private int shownFrom = 1;
    private int value = int.MinValue;

    public SpriteRenderer? Badge
    {
        get => badge;
        set => badge = value;
    }

    /// <summary>An effect whose running counter the badge shows by itself each frame.</summary>
    public Effect? Follow
    {
        get => follow;
        set => follow = value;
    }

    /// <summary>The badge hides below this number.</summary>
    public int ShownFrom
    {
        get => shownFrom;
        set => shownFrom = value;
    }

    /// <summary>The number shown, or int.MinValue before the first.</summary>
    public int Value => value;

    public bool IsShown => badge != null && badge.Enabled;

    /// <summary>Shows the number (the highest badge for larger ones); hides the badge below ShownFrom.</summary>
    public void SetValue(int number)
    {
        value = number;
        if (badge == null) return;
        var shown = number >= shownFrom;
        badge.Enabled = shown;
        if (!shown) return;
        var sprite = Resources.Load<Sprite>(CardArtCatalog.EffectCounterPath(number));
        if (sprite != null) badge.Sprite = sprite;
    }

    protected override void LateUpdate()
    {
        if (follow != null && follow.CurrentParameter != value) SetValue(follow.CurrentParameter);
    }
}
