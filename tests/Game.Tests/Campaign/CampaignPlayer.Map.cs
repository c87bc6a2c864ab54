// The player on the map: once the display answers, a quest it can pay is opened and completed; each
// new location is looked up in the story window; a full safe is emptied now and then; every few
// levels the calendar moves on to a later UTC day and the daily button is tapped; side trips to the
// story, the shop and the offers strip come now and then; otherwise Play.
using Platform.Hosting;
using TalvenorEngine.Quests;
using Architecture.WindowManagment;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;

namespace Game.Tests.Campaign;

public sealed partial class CampaignPlayer
{
    private int levelsSinceDayChange;
    private int levelsForThisDay = -1;
    private DateOnly? dayStart;
    private string? storyLookedAt;

    private bool PlayMap()
    {
        if (look.Find<TalvenorEngine.Map>(Game.World) is not { } map) return Wait("the map controller");
        if (!map.QueueFinished) return Wait("the map's start-up queue");
        if (LocationSystem.Instance.IsCompletingQuest) return Wait("the quest's completion to end");
        if (map.LocationChanging) return Wait("the location change to end");
        var hud = WindowManager.Instance.GetWindow<MapHUD>();
        if (hud is not { IsOpen: true, IsSubscribed: true }) return Wait("the map's display to answer");

        if (levelsForThisDay < 0) levelsForThisDay = random.Next(Options.LevelsPerDay.Min, Options.LevelsPerDay.Max + 1);
        if (levelsSinceDayChange >= levelsForThisDay)
        {
            NextDay();
            if (hud.dailyBonusButton is { } daily && Tap(daily, "the daily button")) return true;
        }

        var markers = WindowManager.Instance.GetWindow<QuestItemsWindow>()?.Items
            .Where(i => i != null && !i.IsDestroyed && !i.IsDestroing && i.Data is not null).ToList() ?? [];
        var payable = markers.FirstOrDefault(i => QuestSystem.Instance.CanCompleteQuest(i.Data!.Id));
        if (payable is not null)
        {
            var button = payable.IsOpenState ? payable.completeQuestButton : payable.closedButton;
            if (ScrollTowards(button?.GameObject, $"quest {payable.Data!.Id}'s marker")) return true;
            if (payable.IsOpenState) return Tap(payable.completeQuestButton, $"complete quest {payable.Data!.Id}") || Wait("the quest marker's complete button");
            return Tap(payable.closedButton, $"the marker of quest {payable.Data!.Id}") || Wait("the quest marker");
        }

        // Each new location is looked up in the story window once.
        if (storyLookedAt != ProfileFields.CurrentLocation.Value && Tap(hud.storyButton, "the story button for the new location"))
        {
            storyLookedAt = ProfileFields.CurrentLocation.Value;
            return Count(s => s.StoryOpened++);
        }

        if (hud.freeCoinsButton is { } safe && SafeSystem.Instance.IsUnlocked && SafeSystem.Instance.CanTakeRewards() && !safe.IsFillingLook
            && Chance(0.5) && Tap(safe.MainButton, "the coin safe")) return true;

        if (Chance(Options.SideTripChance))
        {
            switch (random.Next(4))
            {
                case 0 when Tap(hud.storyButton, "the story button"): return Count(s => s.StoryOpened++);
                case 1 when hud.coinsPanel?.Button is { } plus && Tap(plus, "the coins' plus (the shop)"): return true;
                case 2 when hud.miniOffersPanel?.Items.Values.FirstOrDefault(i => i.MainButton is { Interactable: true }) is { } offer && Tap(offer.MainButton, "a mini offer"): return true;
                case 3 when Tap(hud.dailyBonusButton, "the daily button to look"): return true;
            }
        }
        return Tap(hud.playButton, $"Play (level {ProfileFields.Level.Value})") || Wait("the Play button");
    }

    /// <summary>
    /// Drags the map so that an interface object off the screen or under another control (the
    /// display's buttons) comes into the open middle of the screen; false when it is there already.
    /// </summary>
    private bool ScrollTowards(Platform.Objects.GameObject? target, string what)
    {
        if (target?.Transform is not Platform.Interface.RectTransform rect || !target.ActiveInHierarchy) return false;
        var height = Game.World.ScreenHeight;
        var centre = rect.ScreenCenter;
        var onScreen = centre.Y >= height * 0.1f && centre.Y <= height * 0.9f;
        if (onScreen && !Covered(target, centre)) return false;
        var by = Math.Clamp(height * 0.45f - centre.Y, -height * 0.35f, height * 0.35f);
        if (MathF.Abs(by) < height * 0.1f) by = (centre.Y < height / 2f ? 1 : -1) * height * 0.25f;
        var from = new System.Numerics.Vector2(Game.World.ScreenWidth * 0.3f, height / 2f - by / 2f);
        var hitName = Platform.Input.EventSystem.Raycast(centre, out var hit) ? hit.Target.Name : "nothing";
        Did($"drag the map by {by:0} to bring {what} into the open (at {centre.Y:0}, {hitName} in front)");
        Host.Drag(from, from + new System.Numerics.Vector2(0, by), 8);
        Host.RunSeconds(0.5f);
        return true;
    }

    /// <summary>Whether a tap at the point would reach something other than the object or its children.</summary>
    private static bool Covered(Platform.Objects.GameObject target, System.Numerics.Vector2 point)
    {
        if (!Platform.Input.EventSystem.Raycast(point, out var hit)) return true;
        for (var t = hit.Target.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject == target) return false;
        }
        return true;
    }

    /// <summary>Moves the calendar on to a later UTC day, at some hour of it.</summary>
    private void NextDay()
    {
        var now = Host.Clock.GetUtcNow();
        var next = new DateTimeOffset(now.UtcDateTime.Date.AddDays(1 + (Chance(0.15) ? 1 : 0)), TimeSpan.Zero).AddMinutes(random.Next(0, 23 * 60));
        Host.Clock.Set(next);
        levelsSinceDayChange = 0;
        levelsForThisDay = random.Next(Options.LevelsPerDay.Min, Options.LevelsPerDay.Max + 1);
        Did($"the calendar moves on to {next:u}");
    }
}
