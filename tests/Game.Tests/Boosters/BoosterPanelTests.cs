/*
 * Checks the booster choice panel: the state each item shows, what a tap does, and how free flags
 * and rebuilds change it. Open builds a BoosterHost, writes the level that decides whether
 * obstacles exist, loads the windows and calls Init, which creates the items found in panel.Items
 * by id. Tests then tap through the host or change the BoostersController and read the items'
 * State and visible parts. Init may be called again and rebuilds the items, so they are looked up
 * anew after it.
 */
using Platform.Hosting;
using Platform.Interface;
using TalvenorEngine;
using TalvenorEngine.Identities;
using static UIBoosterItem;

namespace Game.Tests.Boosters;

public sealed class BoosterPanelTests : IDisposable
{
    /// <summary>
    /// Set by Open and not by a constructor, since each test needs its own level and counts;
    /// Dispose therefore allows for null.
    /// </summary>
    private BoosterHost boosters = null!;

    public void Dispose() => boosters?.Dispose();

    /// <summary>A host at the level with the owned counts (DoubleWild, ObstacleSmasher, LuckyCardsDrop), the level placing a lock or not.</summary>
    private UIBoostersPanel Open(int level, bool obstacles, int doubleWild = 0, int smasher = 0, int luckyDrop = 0, Action? before = null)
    {
        // The order counts: the effect and the level file must be there before Init evaluates the
        // obstacle condition, and the before action runs ahead of Init so that its choices and
        // flags are part of the first build.
        boosters = new BoosterHost(level, 0, ("DoubleWild", doubleWild), ("ObstacleSmasher", smasher), ("LuckyCardsDrop", luckyDrop));
        BoosterHost.RegisterEffect(CardEffects.Block, CardEffectKinds.Kind1, obstacle: true);
        // The level has two cards, and only the second varies: a lock when obstacles are wanted,
        // otherwise a plain card.
        BoosterHost.WriteLevel(level, (CardEffects.Blank, CardEffectKinds.Blank),
            obstacles ? (CardEffects.Block, CardEffectKinds.Kind1) : (CardEffects.Blank, CardEffectKinds.Blank));
        boosters.LoadWindows();
        before?.Invoke();
        boosters.Panel.Init();
        boosters.Host.Frame();
        return boosters.Panel;
    }

    private static BoosterItemState[] States(UIBoostersPanel panel) =>
        new[] { "DoubleWild", "ObstacleSmasher", "LuckyCardsDrop" }.Select(id => panel.Items[id].State).ToArray();

    /// <summary>
    /// The rows pin down which state wins. Owning 3 does not lift Locked, and ConditionFailure
    /// beats Unavailable when none is owned. In the last row DoubleWild is free but not owned, so
    /// it is Unavailable, while ObstacleSmasher is both chosen and free and shows Selected.
    /// </summary>
    public static readonly TheoryData<int, bool, int, int, int, string, string, BoosterItemState[]> Cases = new()
    {
        // level, obstacles, owned (DW, OS, LCD), chosen, free, expected states
        { 10, true, 0, 0, 0, "", "", [BoosterItemState.Unavailable, BoosterItemState.Locked, BoosterItemState.Locked] },
        { 10, true, 3, 3, 3, "", "", [BoosterItemState.Available, BoosterItemState.Locked, BoosterItemState.Locked] },
        { 14, true, 1, 1, 0, "", "", [BoosterItemState.Available, BoosterItemState.Available, BoosterItemState.Locked] },
        { 14, false, 1, 1, 0, "", "", [BoosterItemState.Available, BoosterItemState.ConditionFailure, BoosterItemState.Locked] },
        { 14, false, 0, 0, 0, "", "", [BoosterItemState.Unavailable, BoosterItemState.ConditionFailure, BoosterItemState.Locked] },
        { 22, true, 1, 0, 2, "DoubleWild", "LuckyCardsDrop", [BoosterItemState.Selected, BoosterItemState.Unavailable, BoosterItemState.Free] },
        { 22, true, 0, 1, 1, "ObstacleSmasher", "DoubleWild,ObstacleSmasher", [BoosterItemState.Unavailable, BoosterItemState.Selected, BoosterItemState.Available] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachBoosterShowsTheFirstStateThatHolds(int level, bool obstacles, int dw, int os, int lcd, string chosen, string free, BoosterItemState[] expected)
    {
        var panel = Open(level, obstacles, dw, os, lcd, () =>
        {
            // Chosen without the free flag; an empty string yields no ids, so such rows switch
            // nothing.
            foreach (var id in chosen.Split(',', StringSplitOptions.RemoveEmptyEntries)) BoostersController.SwitchBooster(id, false, 1);
            foreach (var id in free.Split(',', StringSplitOptions.RemoveEmptyEntries)) boosters.Controller.SetBoosterFree(id, true);
        });

        Assert.Equal(expected, States(panel));
    }

    [Fact]
    public void AnItemShowsItsCountUnlockLevelPictureAndTheBackgroundAndKnobOfItsState()
    {
        var panel = Open(14, obstacles: false, doubleWild: 2);
        var wild = panel.Items["DoubleWild"];
        var smasher = panel.Items["ObstacleSmasher"];
        var lucky = panel.Items["LuckyCardsDrop"];

        Assert.Equal("2", wild.countText!.Text);
        Assert.True(wild.countText.GameObject.ActiveSelf);
        // One booster fails its condition and the other is locked by level; an unusable item hides
        // its count.
        Assert.False(smasher.countText!.GameObject.ActiveSelf);
        Assert.Equal("Unlocks at level 22", lucky.unlockText!.Text);
        Assert.True(lucky.lockedGroup!.ActiveSelf);
        Assert.False(wild.lockedGroup!.ActiveSelf);
        Assert.Equal([true, false, false, false], Parts(wild, i => [i.availableBG, i.unavailableBG, i.selectedBG, i.lockedBG]));
        // A failed condition uses the locked background, although the booster's level has been
        // reached.
        Assert.Equal([false, false, false, true], Parts(smasher, i => [i.availableBG, i.unavailableBG, i.selectedBG, i.lockedBG]));
        Assert.Equal([false, true, false, false], Parts(wild, i => [i.notEnoughKnob, i.enoughKnob, i.selectedKnob, i.freeKnob]));

        // Single demands exactly one active view under the root, so a picture left over from
        // another state would fail here.
        Assert.Equal("DoubleWildView(Clone)", wild.viewRoot!.Children.Single(c => c.GameObject.ActiveSelf).GameObject.Name);
        var grey = smasher.viewRoot!.Children.Single(c => c.GameObject.ActiveSelf);
        Assert.Equal("ObstacleSmasherView_gray(Clone)", grey.GameObject.Name);
        Assert.True(grey.GameObject.GetComponentInChildren<Image>()!.Grayscale);
        Assert.Equal("LuckyCardsDropView_gray(Clone)", lucky.viewRoot!.Children.Single(c => c.GameObject.ActiveSelf).GameObject.Name);
    }

    private static bool[] Parts(UIBoosterItem item, Func<UIBoosterItem, Platform.Objects.GameObject?[]> parts) =>
        parts(item).Select(p => p!.ActiveSelf).ToArray();

    [Fact]
    public void TappingAnAvailableBoosterTwiceChoosesAndDropsIt()
    {
        var panel = Open(10, obstacles: false, doubleWild: 1);
        var clicked = new List<BoosterItemState>();
        // The state is read inside the handler, so the list below also proves that the event comes
        // after the switch: Selected first, then Available.
        panel.BoosterClicked += item => clicked.Add(item.State);
        var wild = panel.Items["DoubleWild"];

        boosters.Host.Tap(wild.GameObject);
        Assert.Equal(BoosterItemState.Selected, wild.State);
        // The stored value is the free flag: the booster is chosen, but has to be paid for.
        Assert.False(boosters.Controller.ActiveBoosters["DoubleWild"]);
        Assert.True(wild.selectedKnob!.ActiveSelf);
        Assert.Equal(1, BoosterHost.Sounds("POP"));

        boosters.Host.Tap(wild.GameObject);
        Assert.Equal(BoosterItemState.Available, wild.State);
        Assert.Empty(boosters.Controller.ActiveBoosters);
        Assert.Equal([BoosterItemState.Selected, BoosterItemState.Available], clicked);
    }

    [Fact]
    public void TappingAnUnavailableOrLockedBoosterOnlyTellsTheWindow()
    {
        var panel = Open(10, obstacles: false);
        var clicked = new List<string>();
        panel.BoosterClicked += item => clicked.Add(item.Id + " " + item.State);

        boosters.Host.Tap(panel.Items["DoubleWild"].GameObject);
        boosters.Host.Tap(panel.Items["LuckyCardsDrop"].GameObject);

        // The event fires even when the tap changes nothing, which lets a window react to the
        // state, for example by offering a purchase.
        Assert.Equal<string>(["DoubleWild Unavailable", "LuckyCardsDrop Locked"], clicked);
        Assert.Empty(boosters.Controller.ActiveBoosters);
    }

    [Fact]
    public void TappingAnUnusableBoosterShowsWhyAtTheBoosterUntilTheNextPress()
    {
        // One smasher is owned at its unlock level, so the missing obstacles are the only reason
        // left for refusing it.
        var panel = Open(14, obstacles: false, smasher: 1);
        var smasher = panel.Items["ObstacleSmasher"];
        var popup = panel.conditionPopup!;
        Assert.Equal(0f, popup.Transform.LocalScale.X);

        boosters.Host.Tap(smasher.GameObject);
        // Gives the popup's scale animation time to finish before size and place are compared.
        boosters.Host.RunSeconds(0.2f);

        Assert.True(popup.IsShowed);
        Assert.Equal("This level has no obstacles to smash.", popup.descriptionText!.Text);
        Assert.Equal(1f, popup.Transform.LocalScale.X, 3);
        Assert.Equal(smasher.Transform.Position.X, popup.Transform.Position.X, 2);
        Assert.Equal(smasher.Transform.Position.Y, popup.Transform.Position.Y, 2);
        Assert.Empty(boosters.Controller.ActiveBoosters);

        // A press away from the items is enough to close the popup.
        boosters.Host.Tap(new System.Numerics.Vector2(10, 10));
        boosters.Host.RunSeconds(0.2f);
        Assert.False(popup.IsShowed);
        Assert.Equal(0f, popup.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void AFreeFlagFromATutorialShowsFreeThenTheFormerStateAndSurvivesARebuild()
    {
        var panel = Open(22, obstacles: true, doubleWild: 1, luckyDrop: 1);
        BoostersController.SwitchBooster("LuckyCardsDrop", false, 1);
        // The switch above went straight to the controller, so the panel is rebuilt to show
        // LuckyCardsDrop as selected.
        panel.Init();
        var told = panel.Items["DoubleWild"];

        boosters.Controller.SetBoosterFree("DoubleWild", true);
        boosters.Controller.SetBoosterFree("LuckyCardsDrop", true);
        Assert.Equal(BoosterItemState.Free, told.State);
        Assert.True(told.freeKnob!.ActiveSelf);
        // A flag that arrives while the panel is open shows Free even over Selected. After the
        // rebuild below the usual order applies again and the chosen booster shows Selected.
        Assert.Equal(BoosterItemState.Free, panel.Items["LuckyCardsDrop"].State);

        panel.Init();
        boosters.Host.Frame();
        Assert.Equal(BoosterItemState.Free, panel.Items["DoubleWild"].State);
        Assert.Equal(BoosterItemState.Selected, panel.Items["LuckyCardsDrop"].State);

        boosters.Host.Tap(panel.Items["DoubleWild"].GameObject);
        // Tapping a free item passes its flag on, so the choice is stored as free.
        Assert.True(boosters.Controller.ActiveBoosters["DoubleWild"]);
        boosters.Host.Tap(panel.Items["DoubleWild"].GameObject);

        boosters.Controller.SetBoosterFree("DoubleWild", false);
        boosters.Controller.SetBoosterFree("LuckyCardsDrop", false);
        // Taking the flag away brings back the state that the owned count gives, here Available
        // with one owned.
        Assert.Equal(BoosterItemState.Available, panel.Items["DoubleWild"].State);

        panel.Init();
        boosters.Controller.SetBoosterFree("DoubleWild", true);
        boosters.Controller.SetBoosterFree("DoubleWild", false);
        Assert.Equal(BoosterItemState.Available, panel.Items["DoubleWild"].State);
        panel.Dispose();
        // After Dispose the panel must no longer listen to the controller, so the item keeps its
        // last state.
        boosters.Controller.SetBoosterFree("DoubleWild", true);
        Assert.Equal(BoosterItemState.Available, panel.Items["DoubleWild"].State);
    }

    [Fact]
    public void TutorialsFindTheItemsByTheirIdentitiesAcrossRebuilds()
    {
        var panel = Open(22, obstacles: true);
        // Open has already built the items once; this second build checks that the identities lead
        // to the new items and not to the replaced ones.
        panel.Init();
        boosters.Host.Frame();

        foreach (var id in new[] { "DoubleWild", "ObstacleSmasher", "LuckyCardsDrop" })
        {
            var found = IdentityManager.Instance.GetIdentity<UIBoosterItem>("BoosterItem_" + id, "StartLevelWindow", 0);
            Assert.Same(panel.Items[id], found);
        }
        // Registering the same identities again must log no error, and the old items must be gone
        // from the root, leaving three children and not six.
        Assert.Empty(boosters.Log.Of(Platform.Diagnostics.LogKind.Error));
        Assert.Equal(3, panel.itemsRoot!.Children.Count);
    }

    [Fact]
    public void TheInformationButtonOpensTheBoostersList()
    {
        var panel = Open(10, obstacles: false);

        boosters.Host.Tap(panel.infoButton!.GameObject);

        Assert.True(boosters.Info.IsOpen);
    }
}
