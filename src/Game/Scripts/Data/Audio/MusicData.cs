// A music track of the audio library.
[Serializable]
public class MusicData : AudioData
{
}
