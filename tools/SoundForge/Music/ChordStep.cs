namespace SoundForge.Music;

/// <summary>One bar's harmony: the bass root and the voiced chord tones above it.</summary>
public sealed record ChordStep(int Root, IReadOnlyList<int> Voicing)
{
    public static ChordStep Of(string root, params string[] voicing) =>
        new(Pitch.Parse(root), voicing.Select(Pitch.Parse).ToArray());
}
