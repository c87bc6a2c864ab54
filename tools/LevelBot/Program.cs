// LevelBot: plays every level file with the greedy bot over many seeded deals, prints each
// level's win rate and the bot's speed, and writes docs/levels.md.
//   dotnet run -c Release --project tools/LevelBot -- --deals 300 [--levels <folder>] [--out <file>]
using System.Diagnostics;
using System.Globalization;
using LevelBot;
using LevelForge.Catalogue;
using TalvenorEngine;

// Reads the options, measures the numbered level files from 1 upwards and turns each into a
// ReportRow, then hands the rows to LevelReport. The win rates come from the level files, while
// the catalogue supplies just the grade and shape name. The exit code is 0 after the report is
// written, 1 when a level cannot be read and 2 for bad arguments.
var deals = 300;
string? levelsFolder = null;
string? output = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // A missing, unreadable or non-positive number fails this guard and falls to the default
        // case: "--deals 0" prints the usage and returns 2.
        case "--deals" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0:
            deals = n;
            i++;
            break;
        case "--levels" when i + 1 < args.Length:
            levelsFolder = args[++i];
            break;
        case "--out" when i + 1 < args.Length:
            output = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: dotnet run -c Release --project tools/LevelBot -- [--deals N] [--levels <folder>] [--out <file>]");
            return 2;
    }
}

var root = RepositoryRoot.Find(Directory.GetCurrentDirectory());
levelsFolder ??= Path.Combine(root, "src", "Game", "Resources", "Levels");
output ??= Path.Combine(root, "docs", "levels.md");

var designs = LevelCatalogue.All().ToDictionary(d => d.Number);
var rows = new List<ReportRow>();
var clock = Stopwatch.StartNew();
var plays = 0;
for (var number = 1; ; number++)
{
    var path = Path.Combine(levelsFolder, number.ToString(CultureInfo.InvariantCulture) + ".xml");
    // The first missing number ends the run, so files must be numbered without gaps: without
    // 5.xml, 6.xml is not played.
    if (!File.Exists(path)) break;
    var level = LevelFile.Read(File.ReadAllBytes(path), path);
    // Returns before the report is written, so an earlier report stays as it was.
    if (level is null) return 1;
    var stats = WinRateMeter.Measure(number, level, deals);
    plays += deals;
    // A level file without a design still gets a row, graded Easy with the shape "?".
    var design = designs.GetValueOrDefault(number);
    var row = new ReportRow(number, (design?.Difficulty ?? LevelDifficulty.Easy).ToString(), design?.Shape ?? "?",
        level.CardsData.Count, level.CardsInDeckCount, stats) { Effects = EffectSummary.Of(level), HasObstacle = EffectSummary.HasObstacle(level) };
    rows.Add(row);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"level {number,2}  {row.Grade,-6}  {row.Shape,-22} field {row.FieldCards,2}  deck {row.DeckCards,2}  wins {stats.WinRate * 100,5:0.0}%  {row.Effects}"));
}
var seconds = clock.Elapsed.TotalSeconds;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{plays} plays in {seconds:0.000} s: {plays / seconds:0} plays a second"));

// The full path is taken first because a bare file name has an empty folder part, which
// CreateDirectory rejects.
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllText(output, LevelReport.Render(rows, deals));
Console.WriteLine($"wrote {output}");
return 0;
