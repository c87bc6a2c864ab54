// Short names for the effect plans of the level catalogue.
namespace LevelForge.Catalogue;

public static class Fx
{
    public static EffectPlan Lucky(EffectPlace place = EffectPlace.Any) => new(EffectPlanKind.Lucky, Place: place);

    public static EffectPlan Duplicate(int count = 1, EffectPlace place = EffectPlace.Any) => new(EffectPlanKind.Duplicate, count, Place: place);

    /// <summary>A lock that needs the given number of keys, each a key of its kind.</summary>
    public static EffectPlan Lock(int keys = 1, EffectPlace place = EffectPlace.Any) => new(EffectPlanKind.Lock, 1, keys, place);

    public static EffectPlan Burn(int count = 1, EffectPlace place = EffectPlace.Any) => new(EffectPlanKind.Burn, count, Place: place);

    /// <summary>A parrot that takes a deck card every given number of field collections.</summary>
    public static EffectPlan Parrot(int every = 4, EffectPlace place = EffectPlace.Any) => new(EffectPlanKind.Parrot, 1, every, place);

    public static EffectPlan KingStamp(EffectPlace place = EffectPlace.Any) => new(EffectPlanKind.KingStamp, Place: place);

    /// <summary>An adding card that puts the given number of cards on the deck.</summary>
    public static EffectPlan Adding(int cards = 3, EffectPlace place = EffectPlace.Covered) => new(EffectPlanKind.Adding, 1, cards, place);
}
