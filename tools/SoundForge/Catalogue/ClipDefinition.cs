namespace SoundForge.Catalogue;

/// <summary>One clip: its id, kind, library settings and the function that synthesises it.</summary>
/// <param name="Interval">Minimum seconds between two starts of a sound; unused for music and ambience.</param>
public sealed record ClipDefinition(string Id, ClipKind Kind, double Volume, double Interval, Func<double[]> Render)
{
    /// <summary>Resource path without extension, relative to the resources folder.</summary>
    public string ResourcePath => Kind switch
    {
        ClipKind.Music => "Audio/Music/" + Id,
        ClipKind.Ambience => "Audio/Ambience/" + Id,
        _ => "Audio/Sounds/" + Id,
    };
}
