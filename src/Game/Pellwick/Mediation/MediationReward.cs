// The reward the mediation service grants for a rewarded ad watched to its end.
namespace Pellwick;

public sealed record MediationReward(string Label, int Amount);
