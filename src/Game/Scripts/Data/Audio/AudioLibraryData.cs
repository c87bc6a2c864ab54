// The audio library asset ("Configs/Audio/AudioLibraryData"): every music track, ambient sound
// and one-shot sound the game can play, each known by its id.
using Newtonsoft.Json;

[Serializable]
public class AudioLibraryData
{
    [JsonProperty("musics")] protected List<MusicData?>? musics = new();

    [JsonProperty("enviroments")] protected List<EnviromentData?>? enviroments = new();

    [JsonProperty("sounds")] protected List<SoundData?>? sounds = new();

    [JsonIgnore] public IReadOnlyList<MusicData?> Musics => musics ?? [];

    [JsonIgnore] public IReadOnlyList<EnviromentData?> Enviroments => enviroments ?? [];

    [JsonIgnore] public IReadOnlyList<SoundData?> Sounds => sounds ?? [];
}
