using System.Text;
using SoundForge.Catalogue;

namespace SoundForge.Output;

/// <summary>Renders every clip to its WAV file under a resources folder and writes the library configuration.</summary>
public static class Forge
{
    /// <summary>The encoded WAV file of one clip.</summary>
    public static byte[] RenderWav(ClipDefinition clip) => WavFile.Encode(WavFile.Quantise(ClipRenderer.Render(clip)));

    /// <summary>Writes everything and reports each file written (path relative to the root, size in bytes).</summary>
    public static IReadOnlyList<(string Path, long Bytes)> WriteAll(string resourcesRoot, IReadOnlyList<ClipDefinition> clips)
    {
        var written = new List<(string, long)>();
        var wavs = new byte[clips.Count][];
        Parallel.For(0, clips.Count, i => wavs[i] = RenderWav(clips[i]));
        for (int i = 0; i < clips.Count; i++)
        {
            string relative = clips[i].ResourcePath + ".wav";
            Write(resourcesRoot, relative, wavs[i]);
            written.Add((relative, wavs[i].LongLength));
        }

        byte[] config = Encoding.UTF8.GetBytes(LibraryConfig.Build(clips));
        Write(resourcesRoot, LibraryConfig.ResourcePath, config);
        written.Add((LibraryConfig.ResourcePath, config.LongLength));
        return written;
    }

    private static void Write(string root, string relative, byte[] bytes)
    {
        string path = Path.Combine(root, relative.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
