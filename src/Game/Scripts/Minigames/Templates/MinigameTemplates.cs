// Registers the templates of the minigames' views and their small parts (target line, miss marker,
// tip pointer) at their resource paths, as the minigame catalogue names them.
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public static class MinigameTemplates
{
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.RegisterPrefab(HiddenObjectsTemplate.Path, new Prefab("Hidden Objects 1", HiddenObjectsTemplate.Build));
        store.RegisterPrefab(HiddenObjectsTemplate.TargetLinePath, new Prefab("Target Line", HiddenObjectsTemplate.BuildTargetLine));
        store.RegisterPrefab(HiddenObjectsTemplate.MissMarkerPath, new Prefab("Miss Marker", HiddenObjectsTemplate.BuildMissMarker));
        store.RegisterPrefab(HiddenObjectsTemplate.TipPointerPath, new Prefab("Tip Pointer", HiddenObjectsTemplate.BuildTipPointer));
        store.RegisterPrefab(ItemsBuildTemplate.Path, new Prefab("Items Build 2", ItemsBuildTemplate.Build));
        store.RegisterPrefab(NoteTemplate.Path, new Prefab("Note 3", NoteTemplate.Build));
        store.RegisterPrefab(PictureTemplate.Path, new Prefab("Picture 4", PictureTemplate.Build));
    }
}
