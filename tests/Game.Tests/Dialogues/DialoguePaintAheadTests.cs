// A dialogue's pictures are asked to be painted ahead of the frame that first shows them: the
// opening dialogue's first step while the loader that brings the map in still shows, each later
// step's while the step before it plays, and nothing of the opening on a visit that doesn't play it.
using Game.Tests.Support;
using Platform.Interface;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Dialogues;

public sealed class DialoguePaintAheadTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void EveryPictureOfTheOpeningIsAskedForBeforeTheFrameThatFirstShowsIt()
    {
        game = new GameHost(new GameHostOptions { Start = false });
        var catalog = ResourceStore.Current.Catalog;
        var frame = 0;
        var asked = new Dictionary<string, (int Frame, string Scene)>(StringComparer.Ordinal);
        catalog.PaintAheadAsked += path => asked.TryAdd(path, (frame, game.ActiveScene));
        var shown = new Dictionary<string, int>(StringComparer.Ordinal);
        GameBootstrap.Start(game.World);

        var started = false;
        DialoguesSystem? playing = null;
        while (!started || playing is { IsDialogueActive: true })
        {
            Assert.True(frame < 6000, "the opening dialogue didn't play to its end");
            game.Host.Frame();
            frame++;
            if (!DialoguesSystem.Exists || DialoguesSystem.Instance is not { IsDestroyed: false } system) continue;
            playing = system;
            started |= system.IsDialogueActive;
            foreach (var path in ShownPictures(system)) shown.TryAdd(path, frame);
            if (started && frame % 20 == 0) system.OnContinueClicked();
        }

        var opening = DialoguesDataProvider.Instance.GetDialogueData(DialoguesSystem.OpeningDialogueId)!;
        Assert.All(DialoguePictures.Of(opening.Steps[0]), path => Assert.Equal(Scenes.LOADER, Assert.Contains(path, asked).Scene));
        var everyPicture = opening.Steps.SelectMany(DialoguePictures.Of).Distinct().ToList();
        Assert.Contains(DialogueArt.HarbourPath, everyPicture);
        Assert.Contains(DialogueArt.LighthousePath, everyPicture);
        Assert.Contains(DialogueArt.BangPath, everyPicture);
        Assert.All(everyPicture, path => Assert.True(catalog.TryGet(path, out _), path));
        // Every picture the dialogue showed was asked for in an earlier frame than its first showing.
        Assert.Superset(everyPicture.Where(p => p != DialogueArt.BangRaysPath).ToHashSet(), shown.Keys.ToHashSet());
        Assert.All(shown, s => Assert.True(asked.TryGetValue(s.Key, out var a) && a.Frame < s.Value,
            $"{s.Key} shown in frame {s.Value}, asked {(asked.TryGetValue(s.Key, out var b) ? "in frame " + b.Frame : "never")}"));
    }

    // What the dialogue draws now: its background, the figures not faded out, the effects' pictures.
    private static IEnumerable<string> ShownPictures(DialoguesSystem system)
    {
        if (system.Background is { } background && background.GameObject.ActiveInHierarchy && background.Current is { } picture)
            yield return picture.Texture;
        if (system.Window is not { } window || !window.GameObject.ActiveInHierarchy) yield break;
        foreach (var slot in window.Characters)
        {
            if (slot is null || !slot.GameObject.ActiveInHierarchy) continue;
            foreach (var link in slot.Links)
            {
                if (link.Icon is { Sprite: { } figure } icon && icon.GameObject.ActiveInHierarchy && link.Group is { Alpha: > 0f })
                    yield return figure.Texture;
            }
        }
        if (window.EffectsRoot is { } effects)
        {
            foreach (var image in effects.GameObject.GetComponentsInChildren<Image>())
            {
                if (image.Sprite is { } sprite) yield return sprite.Texture;
            }
        }
    }
}
