// What every profile field handle offers whatever its type: its name and tag, the stored value
// as it is, and whether a stored value reads as the handle's type.
namespace TalvenorEngine;

public interface IProfileField
{
    string Name { get; }

    string Tag { get; }

    object? RawValue { get; }

    bool CanRead(object? value);
}
