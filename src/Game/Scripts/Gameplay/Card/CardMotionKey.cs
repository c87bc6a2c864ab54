// One key of a card motion curve: its time, its value and the slopes arriving at it and leaving it.
namespace TalvenorEngine;

public readonly record struct CardMotionKey(float Time, float Value, float InTangent, float OutTangent);
