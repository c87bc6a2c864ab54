// The level screen's top panel, placed by the level scene: the level's interface canvas (the
// identity "UI"/"Canvases", under which the coin streak's labels fly), the top panel with the coin
// counter and the combo panel in its combo slot, the level interface manager holding the panel,
// and the coin streak's controller with its floating-label template.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine.Identities;

namespace TalvenorEngine;

public static class LevelTopPanel
{
    public const string CanvasName = "Level Canvas";
    public const string ManagerName = "UIManager";

    /// <summary>How far a floating coin label rises, in canvas units.</summary>
    public static readonly Vector3 FlyCoinsRise = new(0f, 80f, 0f);

    private static Prefab? flyCoinsTemplate;

    /// <summary>The floating-label template the coin streak copies, built once.</summary>
    public static Prefab FlyCoinsTemplate => flyCoinsTemplate ??= FlyCoinsItemLayout.Template(FlyCoinsRise);

    public static TopPanel Build()
    {
        var canvasObject = GameObject.CreateWithTransform<RectTransform>(CanvasName);
        canvasObject.AddComponent<Canvas>();
        var identity = canvasObject.AddComponent<Identity>();
        identity.Key = new IdentityKey(CardCoinsController.CanvasesId, CardCoinsController.CanvasesTag, IdentityKey.AnyIndex);
        identity.AutoRegister = true;

        var top = TopPanelLayout.Build(canvasObject.Transform);
        var slot = top.Transform.Find(TopPanelLayout.ComboSlotName) ?? top.Transform;
        var slots = Game.Instance?.Settings?.OpeningFunctionalitiesSettings?.ComboSettings?.MaxComboSize ?? 0;
        top.ComboPanel = ComboPanelLayout.Build(slot, slots > 0 ? slots : ComboPanelLayout.DefaultSlots);

        new GameObject(ManagerName).AddComponent<UIManager>().TopPanel = top;
        new GameObject(CardCoinsController.ObjectName).AddComponent<CardCoinsController>().FlyCoinsPrefab = FlyCoinsTemplate;
        return top;
    }
}
