/*
 * Checks how a PersistentArgument maps a type to a storage kind and keeps the value in a few plain
 * fields: IntValue, StringValue and X to W. Round trips write through a typed property or Value,
 * copy the plain fields to a second argument and read it there, which proves that the fields alone
 * are enough. Further tests cover links, whose type is declared by name or by kind, and arguments
 * that are invalid or refer to destroyed objects. The host is there for the tests that create
 * engine objects.
 */
using System.Numerics;
using Modules;
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Objects;

namespace Game.Tests.Modules.CustomEvents;

public sealed class PersistentArgumentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The last column is the expected StringValue: a type name for enums, engine objects and
    /// return links, and empty for kinds that already imply their type. Types without a storage
    /// kind, such as long, fall back to ReturnValue.
    /// </summary>
    public static TheoryData<Type, PersistentArgumentType, string> Kinds => new()
    {
        { typeof(bool), PersistentArgumentType.Bool, "" },
        { typeof(string), PersistentArgumentType.String, "" },
        { typeof(int), PersistentArgumentType.Int, "" },
        { typeof(ProbeKind), PersistentArgumentType.Enum, "Game.Tests.Modules.CustomEvents.ProbeKind" },
        { typeof(float), PersistentArgumentType.Float, "" },
        { typeof(Vector2), PersistentArgumentType.Vector2, "" },
        { typeof(Vector3), PersistentArgumentType.Vector3, "" },
        { typeof(Vector4), PersistentArgumentType.Vector4, "" },
        { typeof(Quaternion), PersistentArgumentType.Quaternion, "" },
        { typeof(Color), PersistentArgumentType.Color, "" },
        { typeof(Color32), PersistentArgumentType.Color32, "" },
        { typeof(Rect), PersistentArgumentType.Rect, "" },
        { typeof(GameObject), PersistentArgumentType.Object, "Platform.Objects.GameObject" },
        { typeof(long), PersistentArgumentType.ReturnValue, "System.Int64" },
        { typeof(object), PersistentArgumentType.ReturnValue, "System.Object" },
        { typeof(ByteKind), PersistentArgumentType.None, "" },
    };

    /// <summary>
    /// Its underlying type is byte, unlike ProbeKind with int, and it gets no kind.
    /// </summary>
    public enum ByteKind : byte
    {
        A,
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATypeGivesItsKindAndName(Type type, PersistentArgumentType kind, string name)
    {
        var argument = new PersistentArgument(type);
        Assert.Equal(kind, argument.Type);
        Assert.Equal(name, argument.StringValue);
        // A type that gets no kind is not remembered either, so SystemType is null.
        Assert.Equal(kind == PersistentArgumentType.None ? null : type, argument.SystemType);
        // Return links are excluded because they refer to a value instead of storing one.
        Assert.Equal(kind is not (PersistentArgumentType.None or PersistentArgumentType.ReturnValue), PersistentCall.IsSupportedNative(type));
    }

    /// <summary>
    /// The boxed type matters as well as the value, because the test compares SystemType with it.
    /// </summary>
    public static TheoryData<PersistentArgumentType, object> Values => new()
    {
        { PersistentArgumentType.Bool, true },
        { PersistentArgumentType.String, "text" },
        { PersistentArgumentType.Int, -12 },
        { PersistentArgumentType.Float, 1.5f },
        { PersistentArgumentType.Vector2, new Vector2(1, 2) },
        { PersistentArgumentType.Vector3, new Vector3(1, 2, 3) },
        { PersistentArgumentType.Vector4, new Vector4(1, 2, 3, 4) },
        { PersistentArgumentType.Color, new Color(0.1f, 0.2f, 0.3f, 0.4f) },
        { PersistentArgumentType.Color32, new Color32(1, 2, 3, 250) },
        { PersistentArgumentType.Rect, new Rect(1, 2, 30, 40) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AWrittenValueReadsBackFromItsPayload(PersistentArgumentType kind, object value)
    {
        var written = new PersistentArgument { Type = kind, Value = value };
        // A copy without caches reads the stored payload fields.
        var stored = new PersistentArgument
        {
            Type = kind, IntValue = written.IntValue, StringValue = written.StringValue,
            X = written.X, Y = written.Y, Z = written.Z, W = written.W,
        };
        Assert.Equal(value, stored.Value);
        Assert.Equal(value.GetType(), stored.SystemType);
        // A bare object fits none of the listed kinds, so the setter must refuse it.
        Assert.Throws<InvalidCastException>(() => written.Value = new object());
    }

    [Fact]
    public void PayloadsUseTheirDocumentedFields()
    {
        // Red sits in the lowest byte: 1, 2, 3, 4 become 01, 02, 03, 04 from low to high, which
        // reads as 0x04030201.
        Assert.Equal(0x04030201, new PersistentArgument { Type = PersistentArgumentType.Color32, Color32 = new Color32(1, 2, 3, 4) }.IntValue);
        // An enum is stored as the full name of its type plus a number. ProbeKind counts from 0,
        // so 2 is Third.
        var e = new PersistentArgument { Type = PersistentArgumentType.Enum, StringValue = typeof(ProbeKind).FullName!, IntValue = 2 };
        Assert.Equal(ProbeKind.Third, e.Value);
        // A null string reads back as empty text.
        var text = new PersistentArgument { Type = PersistentArgumentType.String, String = null };
        Assert.Equal("", text.Value);
        var reset = new PersistentArgument { Type = PersistentArgumentType.Int, Int = 4 };
        // Changing the kind clears the payload, so the old 4 is not read as a float.
        reset.Type = PersistentArgumentType.Float;
        Assert.Equal(0f, reset.Value);
    }

    /// <summary>
    /// At 90 and -90 degrees around X, the Y and Z turns share one axis, so many angle pairs
    /// describe the same rotation. The test therefore compares rotations and not angles.
    /// </summary>
    [Theory]
    [InlineData(30, 45, 60)]
    [InlineData(0, 90, 0)]
    [InlineData(90, 10, 0)]
    [InlineData(90, 10, 25)]
    [InlineData(-90, 30, 40)]
    [InlineData(-80, 200, 350)]
    public void ARotationIsStoredAsEulerDegrees(float x, float y, float z)
    {
        // The parameters are yaw, pitch and roll, which means Y, X and Z, in radians.
        var q = Quaternion.CreateFromYawPitchRoll(y * MathF.PI / 180, x * MathF.PI / 180, z * MathF.PI / 180);
        var argument = new PersistentArgument { Type = PersistentArgumentType.Quaternion, Quaternion = q };
        // Copies just the three angles, so the rotation has to be rebuilt from them.
        var back = new PersistentArgument { Type = PersistentArgumentType.Quaternion, X = argument.X, Y = argument.Y, Z = argument.Z }.Quaternion;
        // A quaternion and its negative are the same rotation, hence the absolute value; a dot
        // product near 1 means they agree.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{q} came back as {back}");
        // Negative angles are stored wrapped into one turn, for example -90 as 270.
        Assert.InRange(argument.X, 0f, 360f);
    }

    [Fact]
    public void StoredEulerAnglesTurnZThenXThenY()
    {
        var argument = new PersistentArgument { Type = PersistentArgumentType.Quaternion, X = 30, Y = 45, Z = 60 };
        Assert.Equal(new Vector3(30, 45, 60), new Vector3(argument.X, argument.Y, argument.Z));
        var q = (Quaternion)argument.Value!;
        // In a quaternion product the right-hand factor acts first, so this turns around Z, then
        // X, then Y.
        var byAxes = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 45 * MathF.PI / 180) *
                     Quaternion.CreateFromAxisAngle(Vector3.UnitX, 30 * MathF.PI / 180) *
                     Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 60 * MathF.PI / 180);
        Assert.True(MathF.Abs(Quaternion.Dot(q, byAxes)) > 0.9999f);
    }

    [Theory]
    [InlineData(PersistentArgumentType.Int, "", typeof(int))]
    [InlineData(PersistentArgumentType.String, "", typeof(string))]
    [InlineData(PersistentArgumentType.None, "System.String", typeof(string))]
    [InlineData(PersistentArgumentType.Parameter, "", null)]
    [InlineData(PersistentArgumentType.Enum, "", null)]
    public void ALinkDeclaresItsTypeByNameOrByKind(PersistentArgumentType linkedKind, string typeName, Type? expected)
    {
        // For a link, X holds the kind of the linked value and StringValue an optional type name.
        // The name is enough when the kind is None. Without a name, a kind that implies no single
        // type, such as Enum or another link, gives null.
        var link = new PersistentArgument { Type = PersistentArgumentType.Parameter, X = (float)linkedKind, StringValue = typeName };
        Assert.Equal(expected, link.SystemType);
        // X is a free float in stored data, so a number that cannot be a kind must give null and
        // not throw.
        Assert.Null(new PersistentArgument { Type = PersistentArgumentType.ReturnValue, X = float.PositiveInfinity }.SystemType);
    }

    [Fact]
    public void AnArgumentWithoutAKindFails()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new PersistentArgument().Value);
        Assert.Equal("Invalid PersistentArgument.Type: None", error.Message);
        // Writing fails like reading when the kind is not usable, here a number cast to the enum.
        Assert.Throws<InvalidOperationException>(() => new PersistentArgument { Type = (PersistentArgumentType)40 }.Value = 1);
    }

    [Fact]
    public void AnObjectArgumentNamesItsTypeAndForgetsDestroyedObjects()
    {
        var go = new GameObject("holder");
        var argument = new PersistentArgument { Type = PersistentArgumentType.Object, Object = go };
        // Assigning the object also records the full name of its type.
        Assert.Equal("Platform.Objects.GameObject", argument.StringValue);
        Assert.Same(go, argument.Value);
        EngineObject.DestroyImmediate(go);
        // The argument still refers to the destroyed object but reports null for it.
        Assert.Null(argument.Value);
        argument.Object = null;
        // Without an object there is no type to name.
        Assert.Equal("", new PersistentArgument { Type = PersistentArgumentType.Object, Object = null }.StringValue);
    }
}
