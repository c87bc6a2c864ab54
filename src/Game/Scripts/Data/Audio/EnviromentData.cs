// An ambient sound of the audio library, looped on the ambient source.
[Serializable]
public class EnviromentData : AudioData
{
}
