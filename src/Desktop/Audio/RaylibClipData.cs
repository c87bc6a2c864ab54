// What the window's audio backend keeps for a clip: its file, and the decoded sound for short
// clips (long ones are streamed from the file by each voice that plays them).
using Raylib_cs;

namespace Desktop.Audio;

public sealed class RaylibClipData(string path, Sound? sound)
{
    public string Path { get; } = path;

    public Sound? Sound { get; } = sound;
}
