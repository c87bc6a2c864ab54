// The lucky card's prize wheel: its sectors laid round the wheel, and an arrow that turns for
// spinTime seconds (as many full turns as seconds, eased by the spin curve) and stops in the
// middle of the sector picked by weight (the joker while the lucky-card tutorial runs).
using System.Collections;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Routines;
using Platform.Services;

namespace TalvenorEngine;

public class SpinWheel : Behaviour
{
    /// <summary>The tutorial during which the wheel always stops on the joker.</summary>
    public const string LuckyCardTutorial = "CARD_EFFECT_LUCKY_CARD";

    [SerializeField] private Transform? sectorsContent;
    [SerializeField] private Transform? arrow;
    [SerializeField] private float spinTime = 3f;
    // Each wheel makes its own curve: a template's copy would not carry the curve's keys.
    private AnimationCurve animationCurve = DefaultCurve();
    private readonly List<WheelSector> activeSectors = new();
    private bool spinning;
    private float anglePerItem;
    private int itemNumber;
    private Routine? spinRoutine;

    /// <summary>Raised when a spin starts.</summary>
    public event Action? OnStartSpin;

    /// <summary>Raised with the won sector when a spin ends.</summary>
    public event Action<WheelSector.SectorData>? OnEndSpin;

    public Transform? SectorsContent
    {
        get => sectorsContent;
        set => sectorsContent = value;
    }

    public Transform? Arrow
    {
        get => arrow;
        set => arrow = value;
    }

    /// <summary>The spin's length in seconds, and its number of full turns.</summary>
    public float SpinTime
    {
        get => spinTime;
        set => spinTime = value;
    }

    public AnimationCurve AnimationCurve
    {
        get => animationCurve;
        set => animationCurve = value ?? DefaultCurve();
    }

    public IReadOnlyList<WheelSector> ActiveSectors => activeSectors;

    public bool Spinning => spinning;

    public float AnglePerItem => anglePerItem;

    /// <summary>The index of the sector the running (or last) spin wins.</summary>
    public int ItemNumber => itemNumber;

    /// <summary>Fast at first, slowing to a stop.</summary>
    public static AnimationCurve DefaultCurve() => new(new Keyframe(0f, 0f, 2.2f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Lays the sectors round the wheel: child i of the sectors object shows sector i, the others hide.</summary>
    public void Init(IReadOnlyList<WheelSector.SectorData> sectorDatas)
    {
        ArgumentNullException.ThrowIfNull(sectorDatas);
        spinning = false;
        var n = sectorDatas.Count;
        anglePerItem = n > 0 ? -360f / n : 0f;
        activeSectors.Clear();
        if (sectorsContent == null) return;
        for (var i = 0; i < sectorsContent.ChildCount; i++)
        {
            var child = sectorsContent.GetChild(i);
            var sector = child.GameObject.GetComponent<WheelSector>();
            if (i >= n || sector == null)
            {
                child.GameObject.SetActive(false);
                continue;
            }
            child.GameObject.SetActive(true);
            child.LocalRotation = anglePerItem * (i - 0.5f);
            sector.Init(sectorDatas[i]);
            activeSectors.Add(sector);
        }
    }

    /// <summary>Starts a spin unless one is running.</summary>
    public void StartSpin()
    {
        if (spinning) return;
        OnStartSpin?.Invoke();
        spinRoutine = StartRoutine(Spin());
    }

    /// <summary>Ends a running spin at once: the arrow stays where it is and no end of spin is raised.</summary>
    public void StopSpin()
    {
        if (!spinning) return;
        StopRoutine(spinRoutine);
        spinRoutine = null;
        spinning = false;
    }

    private IEnumerator Spin()
    {
        spinning = true;
        itemNumber = PickRandomItemNumber();
        if (itemNumber < 0 || itemNumber >= activeSectors.Count)
        {
            Log.Warning("The wheel has no sector to stop on.");
            spinning = false;
            yield break;
        }
        var start = arrow?.LocalRotation ?? 0f;
        var total = (itemNumber - 0.5f) * anglePerItem - 360f * spinTime - start;
        var elapsed = 0f;
        while (elapsed < spinTime)
        {
            if (arrow != null) arrow.LocalRotation = start + total * animationCurve.Evaluate(elapsed / spinTime);
            elapsed += Platform.Engine.Time.DeltaTime;
            yield return null;
        }
        if (arrow != null) arrow.LocalRotation = start + total;
        spinning = false;
        spinRoutine = null;
        var won = activeSectors[itemNumber].GetSectorData;
        if (won is null) yield break;
        OnEndSpin?.Invoke(won);
        Log.Info("Prize: " + won.Value);
    }

    /// <summary>The winning sector's index: the joker while the lucky-card tutorial runs, else by weight.</summary>
    public int PickRandomItemNumber()
    {
        var sectors = new List<LuckyWheel.Sector>(activeSectors.Count);
        foreach (var sector in activeSectors)
        {
            if (sector.GetSectorData is { } data) sectors.Add(data.ToSector());
        }
        return LuckyWheel.Pick(sectors, IsLuckyCardTutorialRunning(), GameRandom.Source);
    }

    /// <summary>Asks the tutorial system only when the loaded scenes have one.</summary>
    public static bool IsLuckyCardTutorialRunning() =>
        Tutorials.TutorialSystem.Exists && Tutorials.TutorialSystem.Instance?.CurrentTutorial == LuckyCardTutorial;
}
