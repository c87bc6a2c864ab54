// The two ways the music can be faded: its volume, or muffled through the low-pass filter.
namespace TalvenorEngine.Audio;

public enum FadeType
{
    Volume = 0,
    Lowpass = 1,
}
