// Owns the audio library (looked up by id) and the two mute settings kept in the player
// profile. Changing a setting writes the profile and tells the listeners; setting it to the
// value it already has does neither.
using Architecture;
using Platform.Diagnostics;
using Platform.Resources;
using TalvenorEngine;

public class AudioDataProvider : SingletonInstance<AudioDataProvider>
{
    public const string SAVE_TAG = "Settings";
    public const string MUSIC_MUTED_SAVE_NAME = "Music Muted";
    public const string SOUND_MUTED_SAVE_NAME = "Sound Muted";
    public const string DATA_PATH = "Configs/Audio/AudioLibraryData";

    private AudioLibraryData? library;
    private readonly Dictionary<string, MusicData> musics = new();
    private readonly Dictionary<string, SoundData> sounds = new();
    private readonly Dictionary<string, EnviromentData> enviroments = new();

    public event Action<bool>? MusicMuteStateChanged;

    public event Action<bool>? SoundMuteStateChanged;

    public void Initialize() => LoadData();

    public void LoadData()
    {
        library = Resources.Load<AudioLibraryData>(DATA_PATH);
        musics.Clear();
        sounds.Clear();
        enviroments.Clear();
        if (library is null) return;
        Fill(musics, library.Musics);
        Fill(sounds, library.Sounds);
        Fill(enviroments, library.Enviroments);
    }

    private static void Fill<T>(Dictionary<string, T> map, IReadOnlyList<T?> entries) where T : AudioData
    {
        foreach (var entry in entries)
        {
            if (entry is null || string.IsNullOrEmpty(entry.Id)) continue;
            if (!map.TryAdd(entry.Id, entry)) Log.Warning($"The audio library lists \"{entry.Id}\" twice; the first entry is used.");
        }
    }

    public MusicData? GetMusicData(string? id) => Find(musics, id);

    public SoundData? GetSoundData(string? id) => Find(sounds, id);

    public EnviromentData? GetEnviromentData(string? id) => Find(enviroments, id);

    /// <summary>The music with the id, else the sound with the id; ambient sounds are not searched.</summary>
    public AudioData? GetAudioData(string? id) => (AudioData?)GetMusicData(id) ?? GetSoundData(id);

    private static T? Find<T>(Dictionary<string, T> map, string? id) where T : class =>
        id is not null && map.TryGetValue(id, out var entry) ? entry : null;

    public bool GetMusicMuteState() => ProfileFields.MusicMuted.Value;

    public bool GetSoundMuteState() => ProfileFields.SoundMuted.Value;

    public void SetMusicMuteState(bool value)
    {
        if (value == GetMusicMuteState()) return;
        ProfileFields.MusicMuted.Value = value;
        MusicMuteStateChanged?.Invoke(value);
    }

    public void SetSoundMuteState(bool value)
    {
        if (value == GetSoundMuteState()) return;
        ProfileFields.SoundMuted.Value = value;
        SoundMuteStateChanged?.Invoke(value);
    }

    // The id lists below feed the authoring tools' pickers; at run time there are none.
    public IEnumerable<string>? GetAudioIds() => null;

    public IEnumerable<string>? GetMusicIds() => null;

    public IEnumerable<string>? GetSoundIds() => null;

    public IEnumerable<string>? GetEnviromentIds() => null;
}
