// One effect a level design asks for: what it is, how many, its number (keys a lock needs,
// collections a parrot waits, cards an adding card adds) and where on the field it may go.
namespace LevelForge.Catalogue;

public sealed record EffectPlan(EffectPlanKind Kind, int Count = 1, int Parameter = 1, EffectPlace Place = EffectPlace.Any);
