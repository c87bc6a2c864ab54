// The templates of the dialogue step effects, built by code and registered in the resource store
// at the paths the dialogue data names: "Prefabs/Dialogues/Effects/Bang", the burst.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

/// <summary>
/// Registers the burst effect's prefab, whose object tree BuildBang puts together from the Child
/// and Picture helpers. DialogueWindow.CreateEffect later loads a template by the path in the
/// effect data, so that path must equal BangDialogueEffect.TemplatePath for the burst to be found.
/// </summary>
public static class DialogueEffectTemplates
{
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.RegisterPrefab(BangDialogueEffect.TemplatePath, new Prefab("Bang", BuildBang));
    }

    private static void BuildBang(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(520, 520);
        // The animated root is a child of its own because Init writes the step's scale to the
        // outer transform, while Show and Hide tween this one; on one shared transform the tween
        // would overwrite the step's scale.
        var inner = Child("Root", rect, new Vector2(520, 520));
        var rays = Child("Rays", inner, new Vector2(520, 520));
        Picture(rays, DialogueArt.BangRaysPath);
        var bang = Child("Bang", inner, new Vector2(400, 400));
        Picture(bang, DialogueArt.BangPath);
        var effect = root.AddComponent<BangDialogueEffect>();
        effect.root = inner;
        effect.bangImage = bang;
        effect.duration = 0.3f;
    }

    private static RectTransform Child(string name, Transform parent, Vector2 size)
    {
        var rect = (RectTransform)GameObject.CreateWithTransform<RectTransform>(name, parent).Transform;
        rect.SizeDelta = size;
        return rect;
    }

    private static void Picture(RectTransform rect, string path)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(path);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
    }
}
