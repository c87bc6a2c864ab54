// Clips the children of its object to its rectangle, and shows or hides its own graphic
// (a hidden mask graphic is still hit by the pointer).
using Platform.Objects;

namespace Platform.Interface;

public sealed class Mask : ClipMask
{
    [SerializeField] private bool showMaskGraphic = true;

    public bool ShowMaskGraphic
    {
        get => showMaskGraphic;
        set => showMaskGraphic = value;
    }

    internal override bool DrawsOwnGraphic => showMaskGraphic;
}
