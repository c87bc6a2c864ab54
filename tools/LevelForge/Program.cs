// LevelForge: writes the game's level files from the designs in LevelCatalogue.
//   dotnet run --project tools/LevelForge -- src/Game/Resources/Levels
// Every file is checked first (inside the field, within the pack, no sliver overlaps); nothing
// is written when any check fails. The same designs always give the same bytes.
using LevelForge.Catalogue;
using LevelForge.Output;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/LevelForge -- <levels folder>");
    return 2;
}

var files = LevelFiles.Generate(out var problems);
if (problems.Count > 0)
{
    foreach (var problem in problems) Console.Error.WriteLine(problem);
    return 1;
}
Directory.CreateDirectory(args[0]);
foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(args[0], name), bytes);
Console.WriteLine($"wrote {files.Count} levels to {args[0]}");
return 0;
