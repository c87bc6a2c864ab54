namespace SoundForge.Effects;

/// <summary>Which output of the state variable filter a noise voice takes.</summary>
public enum FilterMode
{
    Low,
    Band,
    High,
}
