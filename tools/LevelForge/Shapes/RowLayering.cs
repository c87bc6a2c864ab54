// Which rows of an offset-row shape lie on top, face up, with the others lying ever deeper.
namespace LevelForge.Shapes;

public enum RowLayering
{
    BottomOnTop,
    TopOnTop,
    WidestOnTop,
    OutsideOnTop,
}
