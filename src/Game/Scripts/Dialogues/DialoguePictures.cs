// The pictures a dialogue step shows (its background, each figure in its look, the pictures of its
// effect), asked to be painted ahead: a step's pictures while the step before it plays, the first
// step's as the dialogue opens, and the opening dialogue's first step while the loader that brings
// the map in on a first visit still slides. Only the step about to be shown is asked for, so few
// pictures wait painted at a time.
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine.Dialogues;

public static class DialoguePictures
{
    /// <summary>The resource paths of the pictures the step shows.</summary>
    public static IEnumerable<string> Of(DialogueStepData step)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (step.Background is { } background) yield return background.Texture;
        foreach (var figure in step.Characters)
        {
            if (figure is null) continue;
            if (CharacterArt.DialoguePath(figure.Character, figure.Emotion) is { } path) yield return path;
        }
        if (step.Effect.HasTemplate && Resources.Load<GameObject>(step.Effect.Template) is { } template)
        {
            foreach (var image in template.GetComponentsInChildren<Image>(true))
            {
                if (image.Sprite is { } sprite) yield return sprite.Texture;
            }
        }
    }

    /// <summary>Asks for the pictures of the dialogue's step to be painted now; a step past the end asks for nothing.</summary>
    public static void PaintAhead(DialogueData? dialogue, int step)
    {
        if (dialogue is null || step < 0 || step >= dialogue.Steps.Count || dialogue.Steps[step] is not { } data) return;
        var catalog = ResourceStore.Current.Catalog;
        foreach (var path in Of(data)) catalog.PaintAhead(path);
    }

    /// <summary>Asks for the opening dialogue's first pictures when the map will play it on this visit.</summary>
    public static void PaintOpeningAhead()
    {
        if (!Map.PlaysOpening) return;
        PaintAhead(DialoguesDataProvider.Instance.GetDialogueData(DialoguesSystem.OpeningDialogueId), 0);
    }
}
