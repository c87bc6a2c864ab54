/*
 * Compares the effects dealt from packaged levels with those in their level files, then plays up
 * to twelve moves while the log is captured. Each move collects the first active, playable card
 * that fits, or else draws from the deck. Play ends early when the level finishes, or when nothing
 * fits and the deck is empty or the open card is wild.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>The packaged levels deal their effects onto the real table, each from its template, and play on without errors.</summary>
public sealed class PackagedEffectsTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(20)]
    [InlineData(32)]
    public void ALevelsEffectsComeFromTheirTemplatesAndTheTablePlaysOn(int level)
    {
        using var log = new LogCapture();
        using var t = new TableHost(level);
        var records = LevelFile.Load(level)!.CardsData.Where(c => c.Effect != CardEffects.Blank).ToList();
        var made = t.Table.CardsOnThePlayingField.Where(c => c.Effect != null).Select(c => c.Effect!.Type).ToList();
        // Sorted on both sides, so only the effects and their counts matter, not the order of the
        // cards.
        Assert.Equal(records.Select(r => CardFaceRules.NormalizeEffect(r.Effect)).Order(), made.Order());

        t.RunDeal();
        for (var move = 0; move < 12 && !t.Table.LevelFinished; move++)
        {
            t.Settle();
            var card = t.Table.CardsOnThePlayingField.FirstOrDefault(c => c.IsActive && c.IsPlayable && t.Table.CanCollect(c));
            if (card is not null) t.Tap(card);
            else if (t.Table.CardsInDeck.Count > 0 && !t.Table.GetActiveCard()!.IsWildCard) t.Tap(t.Table.CardsInDeck[0]);
            else break;
        }
        t.Host.RunSeconds(5f);

        Assert.Empty(log.Of(LogKind.Error).Concat(log.Of(LogKind.Exception)));
        Assert.DoesNotContain(log.Of(LogKind.Warning), w => w.Contains("effect", StringComparison.OrdinalIgnoreCase));
    }
}
