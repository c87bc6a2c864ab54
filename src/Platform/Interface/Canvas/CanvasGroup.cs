// Settings shared by an interface subtree: an alpha that multiplies down the hierarchy, and
// whether the elements in it take input (interactable) and are hit at all (blocks raycasts).
// A group that ignores parent groups starts afresh from its own values.
using Platform.Objects;

namespace Platform.Interface;

public sealed class CanvasGroup : Behaviour
{
    [SerializeField] private float alpha = 1f;
    [SerializeField] private bool interactable = true;
    [SerializeField] private bool blocksRaycasts = true;
    [SerializeField] private bool ignoreParentGroups;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Off: the elements below are still hit (they stop the pointer) but receive no pointer events.</summary>
    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    /// <summary>Off: the elements below are not hit, so the pointer reaches whatever lies beneath them.</summary>
    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => blocksRaycasts = value;
    }

    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set => ignoreParentGroups = value;
    }
}
