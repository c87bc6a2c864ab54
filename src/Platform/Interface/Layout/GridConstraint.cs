// What limits a grid layout's columns or rows: the room it has, or a fixed count.
namespace Platform.Interface;

public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
