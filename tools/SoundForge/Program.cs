using System.Globalization;
using SoundForge.Catalogue;
using SoundForge.Output;

namespace SoundForge;

/// <summary>
/// Synthesises the game's sounds, music and ambience and writes them, with the audio library
/// configuration, under a resources folder: dotnet run --project tools/SoundForge -- src/Game/Resources
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: SoundForge <resources folder>");
            return 2;
        }

        string root = Path.GetFullPath(args[0]);
        IReadOnlyList<(string Path, long Bytes)> written = Forge.WriteAll(root, ClipCatalogue.All);
        long total = 0;
        foreach ((string path, long bytes) in written)
        {
            total += bytes;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{bytes,10:N0}  {path}"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{total,10:N0}  total in {root}"));
        return 0;
    }
}
