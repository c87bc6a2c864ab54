// One argument of a persistent call as scene data stores it: a kind and its payload fields.
// Plain values are produced once and cached; the two link kinds read the firing event's
// parameters and earlier return values afresh at every firing.
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.Objects;

namespace Modules;

/// <summary>
/// Packs an argument into a few shared fields whose meaning depends on the kind, and turns them
/// into the boxed object a call takes. The typed properties view those fields without checking the
/// kind, while Value picks the right one by kind in both directions. SystemType works out the
/// declared type, which PersistentCall.Resolve uses to look up the method. Writing Type or
/// SystemType wipes the payload, so the kind has to be set first and the value after it, as
/// PersistentCall.SetMethod does with parameter defaults.
/// </summary>
[Serializable]
public sealed class PersistentArgument
{
    [SerializeField] private PersistentArgumentType type;
    /// <summary>
    /// Holds 0 or 1 for Bool, the number for Int and Enum, the packed colour for Color32, and the
    /// index for both link kinds.
    /// </summary>
    [SerializeField] private int intValue;
    /// <summary>
    /// Holds the text of a String argument; for Enum, Object and the link kinds it is the full name
    /// of the declared type instead.
    /// </summary>
    [SerializeField] private string stringValue = string.Empty;
    [SerializeField] private EngineObject? objectValue;
    /// <summary>
    /// The four floats carry vectors, colours and rectangles, and Euler angles for rotations. For a
    /// link without a type name, "x" is the number of the linked kind (see DeclaredType).
    /// </summary>
    [SerializeField] private float x;
    [SerializeField] private float y;
    [SerializeField] private float z;
    [SerializeField] private float w;

    /// <summary>
    /// Boxed result of the last Value read or write; null means it has to be rebuilt from the
    /// fields. The Value getter ignores it for the Object and link kinds.
    /// </summary>
    [NonSerialized] private object? value;
    [NonSerialized] private Type? systemType;
    /// <summary>
    /// Needed beside "systemType" because null is a valid answer there: kind None, or a type name
    /// that isn't found.
    /// </summary>
    [NonSerialized] private bool hasSystemType;

    public PersistentArgument()
    {
    }

    /// <summary>An argument for a parameter of that type (kind and type name taken from the type).</summary>
    public PersistentArgument(Type type) => SystemType = type;

    // ---- Stored fields, as scene data writes them ----

    /// <summary>The kind; writing it resets every payload field and both caches.</summary>
    public PersistentArgumentType Type
    {
        get => type;
        // The reset happens even when the same kind is written again: IntValue = 5 followed by
        // Type = Int leaves 0.
        set
        {
            type = value;
            intValue = 0;
            stringValue = string.Empty;
            objectValue = null;
            x = y = z = w = 0;
            this.value = null;
            systemType = null;
            hasSystemType = false;
        }
    }

    public int IntValue
    {
        get => intValue;
        set { intValue = value; ClearValue(); }
    }

    public string StringValue
    {
        get => stringValue;
        // The text may be a type name, so the cached declared type is dropped together with the
        // value.
        set { stringValue = value ?? string.Empty; ClearValue(); hasSystemType = false; }
    }

    public EngineObject? ObjectValue
    {
        get => objectValue;
        set { objectValue = value; ClearValue(); }
    }

    public float X
    {
        get => x;
        set { x = value; ClearValue(); }
    }

    public float Y
    {
        get => y;
        set { y = value; ClearValue(); }
    }

    public float Z
    {
        get => z;
        set { z = value; ClearValue(); }
    }

    public float W
    {
        get => w;
        set { w = value; ClearValue(); }
    }

    // ---- Typed payloads ----

    public bool Bool
    {
        get => intValue != 0;
        set { intValue = value ? 1 : 0; ClearValue(); }
    }

    [AllowNull]
    public string String
    {
        get => stringValue;
        set
        {
            stringValue = value ?? string.Empty;
            this.value = stringValue;
        }
    }

    public int Int
    {
        get => intValue;
        set { intValue = value; ClearValue(); }
    }

    /// <summary>The enumeration member numbered "intValue"; writing takes a boxed integer (or member) and caches it.</summary>
    public object Enum
    {
        // The type name decides the enumeration. A number without a named member still gives a
        // value, since ToObject doesn't check that it is defined.
        get => System.Enum.ToObject(CachedSystemType ?? throw new InvalidOperationException(
            "PersistentArgument enumeration type '" + stringValue + "' was not found."), intValue);
        set
        {
            // Unboxing to int takes a boxed int or a member of an int-based enumeration. A boxed
            // long or a byte-based member throws InvalidCastException, as null does, before any
            // field changes.
            intValue = value is null ? throw new InvalidCastException("An enumeration argument needs a value.") : (int)value;
            this.value = value;
        }
    }

    public float Float
    {
        get => x;
        set { x = value; ClearValue(); }
    }

    public Vector2 Vector2
    {
        get => new(x, y);
        set { (x, y) = (value.X, value.Y); ClearValue(); }
    }

    public Vector3 Vector3
    {
        get => new(x, y, z);
        set { (x, y, z) = (value.X, value.Y, value.Z); ClearValue(); }
    }

    public Vector4 Vector4
    {
        get => new(x, y, z, w);
        set { (x, y, z, w) = (value.X, value.Y, value.Z, value.W); ClearValue(); }
    }

    /// <summary>The rotation of the Euler angles "x", "y", "z" in degrees; writing stores its Euler angles.</summary>
    public Quaternion Quaternion
    {
        get => EulerAngles.ToQuaternion(x, y, z);
        set
        {
            var e = EulerAngles.FromQuaternion(value);
            (x, y, z) = (e.X, e.Y, e.Z);
            ClearValue();
        }
    }

    public Color Color
    {
        get => new(x, y, z, w);
        set { (x, y, z, w) = (value.R, value.G, value.B, value.A); ClearValue(); }
    }

    public Color32 Color32
    {
        get => Color32.FromPacked(intValue);
        set { intValue = value.Packed; ClearValue(); }
    }

    /// <summary>
    /// The floats map to position and size: "z" is the width and "w" the height.
    /// </summary>
    public Rect Rect
    {
        get => new(x, y, z, w);
        set { (x, y, z, w) = (value.X, value.Y, value.Width, value.Height); ClearValue(); }
    }

    /// <summary>
    /// The referenced engine object, or null when it is missing or destroyed. Writing caches the
    /// object and names its type in "stringValue", unless the declared type already accepts it.
    /// </summary>
    public EngineObject? Object
    {
        // The pattern fails for null and for a destroyed object alike; ObjectValue returns the
        // stored reference without this check.
        get => objectValue is { IsDestroyed: false } alive ? alive : null;
        set
        {
            objectValue = value;
            // Looked up before "stringValue" can be overwritten. A parameter declared as a base
            // type keeps that name when a derived object is written; naming the object's own type
            // instead would change the types PersistentCall.Resolve searches with. Null keeps any
            // declared engine type too.
            var declared = Utilities.FindType(stringValue);
            var keep = declared is not null && typeof(EngineObject).IsAssignableFrom(declared)
                && (value is null || declared.IsInstanceOfType(value));
            if (!keep)
            {
                stringValue = value is null ? string.Empty : Utilities.GetStoredName(value.GetType());
                hasSystemType = false;
            }
            this.value = value;
        }
    }

    /// <summary>
    /// Shares "intValue" with Int and ReturnedValueIndex and leaves the kind alone, so Type must be
    /// set to Parameter beforehand.
    /// </summary>
    public int ParameterIndex
    {
        get => intValue;
        set { intValue = value; ClearValue(); }
    }

    public int ReturnedValueIndex
    {
        get => intValue;
        set { intValue = value; ClearValue(); }
    }

    // ---- Declared type ----

    /// <summary>
    /// The declared type of the argument, recomputed from the kind, "x" and "stringValue". Writing
    /// derives the kind and type name from a type.
    /// </summary>
    public Type? SystemType
    {
        get
        {
            // Computed anew on every read and stored for CachedSystemType, so it follows the
            // current fields whichever way they were filled.
            systemType = DeclaredType(type, x, stringValue);
            hasSystemType = true;
            return systemType;
        }
        set
        {
            stringValue = string.Empty;
            intValue = 0;
            type = KindOf(value);
            // Only these kinds need a name, because the others imply their type. "value" can't be
            // null here, as KindOf(null) gives None.
            if (type is PersistentArgumentType.Enum or PersistentArgumentType.Object or PersistentArgumentType.ReturnValue)
                stringValue = Utilities.GetStoredName(value!);
            x = y = z = w = 0;
            objectValue = null;
            this.value = null;
            systemType = value;
            hasSystemType = true;
        }
    }

    internal Type? CachedSystemType => hasSystemType ? systemType : SystemType;

    /// <summary>The kind an argument of that type takes; types no kind holds are passed as return-value links.</summary>
    public static PersistentArgumentType KindOf(Type? t)
    {
        if (t is null) return PersistentArgumentType.None;
        if (t == typeof(bool)) return PersistentArgumentType.Bool;
        if (t == typeof(string)) return PersistentArgumentType.String;
        if (t == typeof(int)) return PersistentArgumentType.Int;
        if (t == typeof(float)) return PersistentArgumentType.Float;
        if (t == typeof(Vector2)) return PersistentArgumentType.Vector2;
        if (t == typeof(Vector3)) return PersistentArgumentType.Vector3;
        if (t == typeof(Vector4)) return PersistentArgumentType.Vector4;
        if (t == typeof(Quaternion)) return PersistentArgumentType.Quaternion;
        if (t == typeof(Color)) return PersistentArgumentType.Color;
        if (t == typeof(Color32)) return PersistentArgumentType.Color32;
        if (t == typeof(Rect)) return PersistentArgumentType.Rect;
        // The number is stored as an int, so an enumeration with another underlying type gets
        // None, for which Value throws.
        if (t.IsEnum) return System.Enum.GetUnderlyingType(t) == typeof(int) ? PersistentArgumentType.Enum : PersistentArgumentType.None;
        if (typeof(EngineObject).IsAssignableFrom(t)) return PersistentArgumentType.Object;
        // A double, for example, ends here: its value can't be stored, only linked, and the
        // SystemType setter keeps its name "System.Double".
        return PersistentArgumentType.ReturnValue;
    }

    private static Type? DeclaredType(PersistentArgumentType kind, float kindOfLink, string typeName)
    {
        switch (kind)
        {
            case PersistentArgumentType.Bool: return typeof(bool);
            case PersistentArgumentType.String: return typeof(string);
            case PersistentArgumentType.Int: return typeof(int);
            case PersistentArgumentType.Float: return typeof(float);
            case PersistentArgumentType.Vector2: return typeof(Vector2);
            case PersistentArgumentType.Vector3: return typeof(Vector3);
            case PersistentArgumentType.Vector4: return typeof(Vector4);
            case PersistentArgumentType.Quaternion: return typeof(Quaternion);
            case PersistentArgumentType.Color: return typeof(Color);
            case PersistentArgumentType.Color32: return typeof(Color32);
            case PersistentArgumentType.Rect: return typeof(Rect);
            case PersistentArgumentType.None: return null;
            case PersistentArgumentType.Parameter:
            case PersistentArgumentType.ReturnValue:
                // A stored name wins over the kind number in "x".
                if (typeName.Length > 0) return Utilities.FindType(typeName);
                // With x = 3 the link is declared as Int and gives typeof(int). Positive infinity
                // has no defined int conversion, so it is pinned to a number that matches no kind
                // and gives null.
                var linked = float.IsPositiveInfinity(kindOfLink) ? int.MinValue : (int)kindOfLink;
                // Passing -1 and no name ends the recursion: a link to a link kind, such as x =
                // 14, goes one step further to kind -1 and gives null.
                return DeclaredType((PersistentArgumentType)linked, -1, string.Empty);
            case PersistentArgumentType.Enum:
            case PersistentArgumentType.Object:
                return Utilities.FindType(typeName);
            default:
                // Numbers above the last known kind are still resolved by name; negative ones have
                // no type.
                return (int)kind > (int)PersistentArgumentType.ReturnValue ? Utilities.FindType(typeName) : null;
        }
    }

    // ---- Value ----

    /// <summary>The value passed to the method; links are read from the firing event at every read.</summary>
    public object? Value
    {
        get
        {
            switch (type)
            {
                // Boxes once and hands out the same box until a setter clears it. A boxed false
                // isn't null, so it counts as cached too.
                case PersistentArgumentType.Bool: return value ??= intValue != 0;
                case PersistentArgumentType.String: return value ??= stringValue;
                case PersistentArgumentType.Int: return value ??= intValue;
                case PersistentArgumentType.Enum: return value ??= Enum;
                case PersistentArgumentType.Float: return value ??= x;
                case PersistentArgumentType.Vector2: return value ??= Vector2;
                case PersistentArgumentType.Vector3: return value ??= Vector3;
                case PersistentArgumentType.Vector4: return value ??= Vector4;
                case PersistentArgumentType.Quaternion: return value ??= Quaternion;
                case PersistentArgumentType.Color: return value ??= Color;
                case PersistentArgumentType.Color32: return value ??= Color32;
                case PersistentArgumentType.Rect: return value ??= Rect;
                // Goes past the cache so that an object destroyed since the last read comes back
                // as null.
                case PersistentArgumentType.Object: return Object;
                // PersistentCall.Invoke reads all argument values before it calls
                // UpdateLinkedValueOffsets, so the index is resolved in the frame of the current
                // firing.
                case PersistentArgumentType.Parameter: return CustomEventBase.GetParameterValue(intValue);
                case PersistentArgumentType.ReturnValue: return CustomEventBase.GetReturnedValue(intValue);
                // Also reached by a newly constructed argument, whose kind is None until Type or
                // SystemType is written.
                default: throw InvalidKind();
            }
        }
        set
        {
            switch (type)
            {
                case PersistentArgumentType.Bool: Bool = Unbox<bool>(value); break;
                // Cases that return have dealt with the cache themselves; those that break leave
                // it to the last line of the setter.
                case PersistentArgumentType.String: String = (string?)value; return;
                case PersistentArgumentType.Int: Int = Unbox<int>(value); break;
                case PersistentArgumentType.Enum: Enum = value!; return;
                case PersistentArgumentType.Float: Float = Unbox<float>(value); break;
                case PersistentArgumentType.Vector2: Vector2 = Unbox<Vector2>(value); break;
                case PersistentArgumentType.Vector3: Vector3 = Unbox<Vector3>(value); break;
                case PersistentArgumentType.Vector4: Vector4 = Unbox<Vector4>(value); break;
                case PersistentArgumentType.Quaternion: Quaternion = Unbox<Quaternion>(value); break;
                case PersistentArgumentType.Color: Color = Unbox<Color>(value); break;
                case PersistentArgumentType.Color32: Color32 = Unbox<Color32>(value); break;
                case PersistentArgumentType.Rect: Rect = Unbox<Rect>(value); break;
                case PersistentArgumentType.Object: Object = (EngineObject?)value; return;
                case PersistentArgumentType.Parameter:
                case PersistentArgumentType.ReturnValue:
                    // For a link the written value is the index, not the argument: writing 2 to a
                    // Parameter link selects index 2.
                    intValue = Unbox<int>(value);
                    this.value = null;
                    return;
                default: throw InvalidKind();
            }
            // Must follow the typed setters, which clear the cache. Keeping the incoming box saves
            // a new one and returns a rotation exactly as written, without the trip through Euler
            // angles.
            this.value = value;
        }
    }

    private InvalidOperationException InvalidKind() => new("Invalid PersistentArgument.Type: " + type);

    /// <summary>
    /// Demands the exact type and converts nothing: a boxed int 1 written to a Float argument
    /// throws, and so does null. The throw comes before the typed setter runs, so the old payload
    /// stays.
    /// </summary>
    private static T Unbox<T>(object? boxed) where T : struct =>
        boxed is T t ? t : throw new InvalidCastException($"A {typeof(T).Name} argument can't take {boxed?.GetType().Name ?? "null"}.");

    private void ClearValue() => value = null;

    /// <summary>
    /// A shallow copy is enough for PersistentCall.CopyFrom: setters replace fields and don't alter
    /// what they refer to, so the copies change independently while sharing the same engine object.
    /// </summary>
    public PersistentArgument Clone() => (PersistentArgument)MemberwiseClone();

    /// <summary>Kept for scene-data tools; the caches refresh themselves.</summary>
    public void ClearCache()
    {
    }

    public override string ToString()
    {
        switch (type)
        {
            case PersistentArgumentType.None:
                return "PersistentArgument: Type=None";
            // Relies on the numbering, where Bool to Object are the kinds with a value of their
            // own. Reading Value here throws if an enumeration's type isn't found.
            case >= PersistentArgumentType.Bool and <= PersistentArgumentType.Object:
                return "PersistentArgument: SystemType=" + SystemType + ", Value=" + Value;
            case PersistentArgumentType.Parameter:
            case PersistentArgumentType.ReturnValue:
                // Prints the kind and index, such as "Parameter2", rather than reading Value,
                // which would ask the firing event.
                return "PersistentArgument: SystemType=" + SystemType + ", Value=" + type + intValue;
            default:
                Log.Warning("Unhandled PersistentArgumentType");
                return base.ToString() ?? string.Empty;
        }
    }
}
