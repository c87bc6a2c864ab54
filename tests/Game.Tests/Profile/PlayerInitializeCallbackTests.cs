/*
 * Checks that Player.Initialize raises the event it is given only once the fields can be read: the
 * handler reads Level while it is being called, on a host told not to initialize the profile.
 */
using Game.Tests.Support;
using Modules;

namespace Game.Tests.Profile;

using Player = TalvenorEngine.Player;

public sealed class PlayerInitializeCallbackTests : IDisposable
{
    private const string Template = """{ "Name": "P", "Fields": [ { "Name": "Level", "Tag": "Progress", "Id": 0, "Value": 3 } ] }""";

    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TheCallbackEventFiresOnceTheProfileIsLoaded()
    {
        using var host = new ProfileHost(dir.Path, Template, initialize: false);
        object? seen = null;
        var callback = new CustomEvent();
        callback.DynamicCalls += () => seen = Player.GetObjectValueFieldWithName("Level");
        Player.Initialize(callback);
        Assert.Equal(3, Convert.ToInt32(seen));
        // Null must be accepted too; the cast states which parameter type is meant.
        Player.Initialize((CustomEvent?)null);
    }
}
