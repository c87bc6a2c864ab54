/*
 * Looks up operations in OperationRegistry by type, name and exact parameter types, as a call from
 * scene data would, and invokes some of them through the entry found. IdentityManager is shared
 * static state, so it is reset before and after every test.
 */
using Modules;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Identities;

namespace Game.Tests.Modules;

/// <summary>The identity, localisation and amount operations that scene data may call by name.</summary>
public sealed class SceneCallableOperationsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneCallableOperationsTests() => IdentityManager.ResetForTests();

    public void Dispose()
    {
        // The reset comes after the host's disposal, so it also clears whatever the teardown
        // leaves in the manager.
        host.Dispose();
        IdentityManager.ResetForTests();
    }

    [Theory]
    [InlineData(typeof(Identity), "Register")]
    [InlineData(typeof(Identity), "Unregister")]
    [InlineData(typeof(LocalizationModule), "LocalizeText")]
    public void ComponentOperationsAreRegistered(Type type, string name)
    {
        Assert.NotNull(OperationRegistry.Find(type, name, Type.EmptyTypes));
    }

    [Fact]
    public void StaticTextOperationsAreRegisteredAndCallable()
    {
        Assert.NotNull(OperationRegistry.Find(typeof(Localizator), nameof(Localizator.GetText), [typeof(string)]));
        var convert = OperationRegistry.Find(typeof(IntExtension), nameof(IntExtension.Convert), [typeof(int)]);
        Assert.NotNull(convert);
        // The target is null because Convert is static; 1500 is shortened to thousands with one
        // decimal.
        Assert.Equal("1.5K", convert.Invoke(null, [1500]));
    }

    [Fact]
    public void ACallByNameRegistersAnIdentity()
    {
        var identity = new GameObject("spot").AddComponent<Identity>();
        identity.Key = new IdentityKey("Spot", "Map", 0);
        // Adding the component and setting its key registers nothing; only the call by name below
        // does.
        Assert.Equal(0, IdentityManager.Instance.Count);

        OperationRegistry.Find(typeof(Identity), "Register", Type.EmptyTypes)!.Invoke(identity, []);

        Assert.Same(identity, IdentityManager.Instance.GetIdentity("Spot", "Map", 0));
        OperationRegistry.Find(typeof(Identity), "Unregister", Type.EmptyTypes)!.Invoke(identity, []);
        Assert.Equal(0, IdentityManager.Instance.Count);
    }
}
