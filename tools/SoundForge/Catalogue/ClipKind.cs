namespace SoundForge.Catalogue;

/// <summary>What a clip is for; decides its folder, how it is mastered and which library list it joins.</summary>
public enum ClipKind
{
    Sound,
    Music,
    Ambience,
}
