// The kinds of value a persistent argument can hold; the numbers are stored in scene data.
namespace Modules;

public enum PersistentArgumentType
{
    None = 0,
    Bool = 1,
    String = 2,
    Int = 3,
    Enum = 4,
    Float = 5,
    Vector2 = 6,
    Vector3 = 7,
    Vector4 = 8,
    Quaternion = 9,
    Color = 10,
    Color32 = 11,
    Rect = 12,
    Object = 13,
    Parameter = 14,
    ReturnValue = 15,
}
