// The length and format of a sound file, as read from its headers.
namespace Platform.Audio;

public readonly record struct AudioFileInfo(float Length, int Frequency, int Channels);
