// The root of a location's map view: the background picture, the point the map centres on, and
// the quest spots indexed by quest id when the view starts (inactive spots too, so no quest is
// left without its steps). Each frame it fits the camera so that the background's width fills
// the screen's width.
using System.Numerics;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

public class LocationView : Behaviour
{
    [SerializeField] internal SpriteRenderer? background;
    [SerializeField] internal Transform? scrollPivot;
    [SerializeField] internal Camera? mainCamera;
    private bool indexed;

    public Dictionary<string, BaseQuestEntity> QuestEntities { get; } = new(StringComparer.Ordinal);

    public Transform ScrollPivot => scrollPivot ?? Transform;

    public SpriteRenderer? Background => background;

    /// <summary>The background's world bounds as centre and half-size.</summary>
    public (Vector2 Centre, Vector2 Extents) Bounds
    {
        get
        {
            if (background == null) return (new Vector2(Transform.Position.X, Transform.Position.Y), Vector2.Zero);
            var r = background.Bounds;
            return (new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f), new Vector2(r.Width * 0.5f, r.Height * 0.5f));
        }
    }

    public BaseQuestEntity? GetQuestEntity(string id) => QuestEntities.TryGetValue(id ?? string.Empty, out var e) ? e : null;

    protected override void Start() => IndexSpots();

    /// <summary>Initialises and registers every quest spot of the view once; a second spot for a quest is left out with an error.</summary>
    public void IndexSpots()
    {
        if (indexed) return;
        indexed = true;
        QuestEntities.Clear();
        foreach (var spot in GameObject.GetComponentsInChildren<BaseQuestEntity>(true))
        {
            spot.Init();
            if (spot.Data is null) continue;
            if (!QuestEntities.TryAdd(spot.Data.Id, spot))
                Platform.Diagnostics.Log.Error($"Two quest spots for quest \"{spot.Data.Id}\" in one view; the second is left out.");
        }
    }

    protected override void Update() => FitCamera();

    public void FitCamera()
    {
        if (background == null || background.Sprite is null) return;
        var camera = mainCamera ?? Camera.Main;
        if (camera == null || Platform.Services.Screen.Width <= 0) return;
        var size = background.Bounds.Width * Math.Max(1, Platform.Services.Screen.Height) / Platform.Services.Screen.Width * 0.5f;
        if (MathF.Abs(camera.OrthographicSize - size) > 1e-5f) camera.OrthographicSize = size;
    }
}
