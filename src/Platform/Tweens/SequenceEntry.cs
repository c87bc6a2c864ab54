// One item of a sequence: a tween or a callback, at its start time in the sequence.
namespace Platform.Tweens;

internal readonly record struct SequenceEntry(double Start, Tween? Tween, Action? Callback);
