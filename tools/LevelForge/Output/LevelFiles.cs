// Builds, checks and encodes every level of the catalogue: file name ("{n}.xml") and bytes.
using LevelForge.Catalogue;

namespace LevelForge.Output;

public static class LevelFiles
{
    public static IReadOnlyList<(string Name, byte[] Bytes)> Generate(out IReadOnlyList<string> problems)
    {
        var files = new List<(string, byte[])>();
        var found = new List<string>();
        foreach (var design in LevelCatalogue.All())
        {
            var level = LevelBuilder.Build(design);
            found.AddRange(LevelValidator.Check(design, level));
            files.Add(($"{design.Number}.xml", LevelWriter.ToBytes(level)));
        }
        problems = found;
        return files;
    }
}
