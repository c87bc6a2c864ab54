// Keeps the boosters chosen for the next level and buys boosters. Filled in by the boosters
// catalogue's own work; until then nothing is ever chosen.
using Platform.Objects;

namespace TalvenorEngine;

public class BoostersController : Behaviour
{
    private static BoostersController? instance;

    /// <summary>The controller, when one is loaded.</summary>
    public static BoostersController? Instance => instance == null ? null : instance;

    /// <summary>The boosters selected for the next level: booster id to whether it is free.</summary>
    public Dictionary<string, bool> ActiveBoosters { get; } = new();

    protected override void Awake() => instance = this;
}
