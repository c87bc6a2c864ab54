// How a selectable shows its state on its target graphic.
namespace Platform.Interface;

public enum SelectableTransition
{
    None,

    /// <summary>Multiplies the target graphic's colour by the state's colour.</summary>
    ColorTint,
}
