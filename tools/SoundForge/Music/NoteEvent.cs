namespace SoundForge.Music;

/// <summary>One note of a track, placed in beats from the start of the loop.</summary>
public readonly record struct NoteEvent(double StartBeat, double LengthBeats, int Midi, double Velocity);
