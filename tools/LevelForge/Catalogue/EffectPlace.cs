// Where on the field an effect may be placed: anywhere, on a card that starts face up with nothing
// on it, or on a card that starts covered.
namespace LevelForge.Catalogue;

public enum EffectPlace
{
    Any,
    Open,
    Covered,
}
