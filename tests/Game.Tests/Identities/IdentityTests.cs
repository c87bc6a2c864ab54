/*
 * Checks how identities enter, leave and are looked up in the registry behind
 * IdentityManager.Instance. The tests put identities on game objects, then read the registry by
 * id, tag and index, and compare captured error messages to tell a silent miss from a reported
 * one. The registry is shared by the whole process, so it is reset before and after each test.
 * Destroyed objects and scene loads are given a host frame before the registry is checked.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine.Identities;

namespace Game.Tests.Identities;

public sealed class IdentityTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    public IdentityTests() => IdentityManager.ResetForTests();

    public void Dispose()
    {
        // The reset comes last, so whatever disposing the host does to the registry cannot carry
        // over into the next test.
        log.Dispose();
        host.Dispose();
        IdentityManager.ResetForTests();
    }

    private static IdentityManager Registry => IdentityManager.Instance;

    /// <summary>
    /// Index -1 asks the registry to pick the number, so the resulting Key.Index depends on what is
    /// already registered under this id and tag.
    /// </summary>
    private static Identity Card(string name) => new GameObject(name).SetIdentity("Card", "Gameplay", -1);

    [Fact]
    public void AnIdentityOnAnObjectThatNeverWokeIsDroppedOnceItsObjectIsGone()
    {
        // Switched off before the identity is added, the object never wakes, so the entry's
        // removal cannot depend on the component having been awake.
        var pooled = new GameObject("pooled");
        pooled.SetActive(false);
        var identity = pooled.SetIdentity("Card", "Gameplay", -1);
        Assert.True(identity.IsRegistered);
        EngineObject.Destroy(pooled);
        host.Frame();

        // Registering another card under the same id and tag shows that the destroyed one is
        // neither listed nor counted: the list holds the new card alone and Count is 1, not 2.
        var next = Card("next");
        Assert.Equal([next], Registry.GetIdentities("Card", "Gameplay"));
        Assert.Equal(1, Registry.Count);
    }

    [Fact]
    public void KeysCompareByAllThreeValuesAndPrintJoinedByDashes()
    {
        // Keys are equal by value, and letter case matters: \"Card\" and \"card\" make different
        // keys.
        Assert.Equal("Card-Gameplay-3", new IdentityKey("Card", "Gameplay", 3).ToString());
        Assert.Equal(new IdentityKey("Card", "Gameplay", 3), new IdentityKey("Card", "Gameplay", 3));
        Assert.NotEqual(new IdentityKey("Card", "Gameplay", 3), new IdentityKey("card", "Gameplay", 3));
        Assert.Equal(new IdentityKey("", "", 0), IdentityKey.Invalid);
        Assert.Equal("--0", IdentityKey.Invalid.ToString());
    }

    [Fact]
    public void IndexMinusOneNumbersObjectsInRegistrationOrderAndFindsAnyOfThem()
    {
        var cards = new[] { Card("a"), Card("b"), Card("c") };

        Assert.Equal([0, 1, 2], cards.Select(c => c.Key.Index));
        Assert.Equal(cards, Registry.GetIdentities("Card", "Gameplay"));
        // On lookup, -1 means any index, and the first registered card is returned. The misses
        // below yield null without an error, unlike the typed lookup, which logs them.
        Assert.Same(cards[0], Registry.GetIdentity("Card", "Gameplay", -1));
        Assert.Same(cards[2], Registry.GetIdentity("Card", "Gameplay", 2));
        Assert.Null(Registry.GetIdentity("Card", "Gameplay", 5));
        Assert.Null(Registry.GetIdentity("Card", "Other", -1));
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Fact]
    public void ANewNumberedIdentityStepsOverAnIndexStillHeldAfterAGap()
    {
        // The cards get 0, 1 and 2. With 1 gone two entries remain, so numbering by count would
        // give 2, which the third card still holds; the new card must get 3. The gap at 1 is not
        // refilled.
        var cards = new[] { Card("a"), Card("b"), Card("c") };
        cards[1].Unregister();

        var fourth = Card("d");

        Assert.Equal(3, fourth.Key.Index);
        Assert.True(fourth.IsRegistered);
        Assert.Same(cards[2], Registry.GetIdentity("Card", "Gameplay", 2));
        Assert.Equal([cards[0], cards[2], fourth], Registry.GetIdentities("Card", "Gameplay"));
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Fact]
    public void ARefusedDuplicateIsNotRegisteredAndCannotRemoveTheHoldersEntry()
    {
        // The first holder keeps the key. The duplicate's component still exists but is
        // unregistered, and the error names the refused object.
        var holder = new GameObject("holder").SetIdentity("Button", "UI", 0);
        var duplicate = new GameObject("duplicate").SetIdentity("Button", "UI", 0);

        Assert.False(duplicate.IsRegistered);
        Assert.Equal(["Identity with key 'Button-UI-0' already registered! duplicate"], log.Of(LogKind.Error));

        // Destroying the duplicate must not remove by key alone, since the holder is stored under
        // that same key. The single logged error shows that the destruction reports nothing
        // further.
        EngineObject.Destroy(duplicate.GameObject);
        host.Frame();

        Assert.Same(holder, Registry.GetIdentity("Button", "UI", 0));
        Assert.Single(log.Of(LogKind.Error));
    }

    [Fact]
    public void AnEmptyIdIsRefusedWithAnErrorAndLeavesTheRegistryUnchanged()
    {
        // The refusal is reported through the log and IsRegistered, not by an exception, so
        // callers still get an identity back.
        var identity = new GameObject("nameless").SetIdentity("", "UI", 0);

        Assert.False(identity.IsRegistered);
        Assert.Equal(0, Registry.Count);
        Assert.Equal(["Can't register identity with empty id! nameless"], log.Of(LogKind.Error));
    }

    [Fact]
    public void TypedLookupsLogWhatIsMissingAndListsLeaveOutObjectsWithoutTheComponent()
    {
        // The sprite object takes index 0 and the plain one index 1, so index 1 exists but has no
        // renderer.
        var withRenderer = new GameObject("sprite");
        var renderer = withRenderer.AddComponent<SpriteRenderer>();
        withRenderer.SetIdentity("Item", "Quest", -1);
        new GameObject("plain").SetIdentity("Item", "Quest", -1);

        Assert.Same(renderer, Registry.GetIdentity<SpriteRenderer>("Item", "Quest", 0));
        Assert.Equal([renderer], Registry.GetIdentities<SpriteRenderer>("Quest"));
        Assert.Equal([renderer], Registry.GetIdentities<SpriteRenderer>("Item", "Quest"));
        Assert.Empty(log.Of(LogKind.Error));

        // Two different failures: nothing is registered at index 5, while index 1 is found but
        // lacks the component. Both return null, each with its own message. The list lookups above
        // skip the plain object without logging.
        Assert.Null(Registry.GetIdentity<SpriteRenderer>("Item", "Quest", 5));
        Assert.Null(Registry.GetIdentity<SpriteRenderer>("Item", "Quest", 1));
        Assert.Equal(
            ["Can't find identity with key 'Item-Quest-5'!", "Can't find component 'SpriteRenderer' in identity Item-Quest-1!"],
            log.Of(LogKind.Error));
    }

    [Fact]
    public void GetIdentitiesByTagKeepsRegistrationOrderAcrossIds()
    {
        // Both identities have index 0 but differ in id, so they do not clash. A lookup by tag
        // gathers them in the order they were registered, and an unknown tag gives an empty list,
        // not null.
        var a = new GameObject("a").SetIdentity("Joker", "PowerUps", 0);
        var b = new GameObject("b").SetIdentity("Undo", "PowerUps", 0);
        new GameObject("c").SetIdentity("Card", "Gameplay", 0);

        Assert.Equal([a, b], Registry.GetIdentities("PowerUps"));
        Assert.Empty(Registry.GetIdentities("Nothing"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void DisablingUnregistersUnlessToldNotTo(bool unregisterOnDisable, bool goneWhileDisabled)
    {
        // The flags are set before the key, so they already apply when the identity is registered
        // under it.
        var go = new GameObject("button");
        var identity = go.AddComponent<Identity>();
        identity.UnregisterOnDisable = unregisterOnDisable;
        identity.AutoRegister = true;
        identity.SetKey(new IdentityKey("Play", "UI", 0));

        go.SetActive(false);
        Assert.Equal(goneWhileDisabled, Registry.GetIdentity("Play", "UI", 0) is null);

        // In the first row, enabling must register the identity again. In the second it was never
        // removed, and the empty error log shows that enabling does not trip over its own entry as
        // a duplicate.
        go.SetActive(true);
        Assert.Same(identity, Registry.GetIdentity("Play", "UI", 0));
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Fact]
    public void SetKeyMovesTheIdentityAndDeleteIdentityRemovesIt()
    {
        var go = new GameObject("item");
        var identity = go.SetIdentity("Item", "Quest", 0);
        // A second SetIdentity reuses the component already on the object and moves it to the new
        // key, so index 0 is free afterwards. Assigning Key directly moves it the same way, here
        // to 8 and back to 7.
        Assert.Same(identity, go.SetIdentity("Item", "Quest", 7));
        identity.Key = new IdentityKey("Item", "Quest", 8);
        identity.Key = new IdentityKey("Item", "Quest", 7);

        Assert.Null(Registry.GetIdentity("Item", "Quest", 0));
        Assert.Same(identity, Registry.GetIdentity("Item", "Quest", 7));

        go.DeleteIdentity();
        host.Frame();

        Assert.Equal(0, Registry.Count);
        Assert.Null(go.GetComponent<Identity>());
        // Deleting from an object that has no identity is allowed and logs nothing.
        new GameObject("bare").DeleteIdentity();
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Fact]
    public void ASceneSwitchEmptiesTheRegistryOfThatScenesIdentitiesAndTheNextSceneNumbersFromZero()
    {
        host.World.Scenes.Register("Level", _ =>
        {
            for (var i = 0; i < 3; i++) new GameObject("card " + i).SetIdentity("Card", "Gameplay", -1);
        });
        host.World.Scenes.Register("Map", _ => new GameObject("spot").SetIdentity("Spot", "Map", -1));
        var kept = new GameObject("kept").SetIdentity("Hud", "UI", 0);
        // This object outlives scene loads, so its entry must survive while those of the scene's
        // own objects go.
        EngineObject.DontDestroyOnLoad(kept.GameObject);

        host.World.Scenes.LoadScene("Level");
        host.Frame();
        Assert.Equal(3, Registry.GetIdentities("Card", "Gameplay").Count);

        host.World.Scenes.LoadScene("Map");
        host.Frame();
        Assert.Empty(Registry.GetIdentities("Card", "Gameplay"));
        Assert.Same(kept, Registry.GetIdentity("Hud", "UI", 0));

        host.World.Scenes.LoadScene("Level");
        host.Frame();
        // Entries left over from the first visit would still hold 0 to 2 and push the new cards to
        // higher numbers, so starting at 0 proves they were cleared.
        Assert.Equal([0, 1, 2], Registry.GetIdentities("Card", "Gameplay").Select(c => c.Key.Index));
        Assert.Empty(Registry.GetIdentities("Spot", "Map"));
        Assert.Empty(log.Of(LogKind.Error));
    }
}
