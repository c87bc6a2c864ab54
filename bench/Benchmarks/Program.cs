// Timed benchmarks of the game, outside the test run:
//   dotnet run -c Release --project bench/Benchmarks -- <name>
// Each prints one line per figure, "name: value unit (details)".
using Benchmarks;

// Maps the first command-line argument to a benchmark and makes that benchmark's result the exit
// code of the process. The table pairs a name with its usage text and a function returning an int;
// the check below looks the name up, prints the table as help if the command line does not fit,
// and otherwise the last line runs the function. Names match by ordinal comparison, so "Frame"
// does not find "frame".
var benchmarks = new Dictionary<string, (string What, Func<int>)>(StringComparer.Ordinal)
{
    // The keys are the command line itself, and WatchedProcess starts this same assembly with
    // "empty-window", so renaming that key breaks the footprint run. Entries that take arguments
    // wrap their call in a lambda, which slices args only when the benchmark is run.
    ["startup"] = ("launch the window 5 times under $DISPLAY and report the median time to the first frame", StartupBenchmark.Run),
    ["startup-map"] = ("launch the game 5 times under $DISPLAY and report the median time to the first frame of the map", StartupMapBenchmark.Run),
    ["frame"] = ("headless: mean World.Step and World.CollectDrawing of 200 sprites, 50 labels, 20 tweens", FrameBenchmark.Run),
    ["frame-draw"] = ("the same scene in the window under $DISPLAY: update, collect and draw per frame", FrameDrawBenchmark.Run),
    ["profile"] = ("one whole profile write and 1000 consecutive field changes, headless", ProfileBenchmark.Run),
    ["deal"] = ("headless: deal the largest packaged level onto the real level scene (Gameplay.LoadLevel), median of 200", DealBenchmark.Run),
    ["table"] = ("headless: one frame of a dealt table of 50, 100, 200 and 300 field cards (generated levels), mean of 600 each", TableBenchmark.Run),
    ["collect"] = ("headless: one collection with the undo snapshot, the coin streak and the combo on the real level scene, and its undo, medians of 300", CollectBenchmark.Run),
    ["win"] = ("a won level's celebration and win window in the window under $DISPLAY: the worst frame's update and draw", WinBenchmark.Run),
    ["footprint"] = ("the game beside an empty Raylib-cs window under $DISPLAY: CPU and memory on the map, on a dealt level and with cards moving, and start-up", Benchmarks.Footprint.FootprintBenchmark.Run),
    ["empty-window"] = ("an empty Raylib-cs window presenting 60 frames a second until its input closes (the footprint's floor)", Benchmarks.Footprint.EmptyWindow.Run),
    ["campaign"] = ("headless: N whole campaigns (default 20, `campaign N [first seed]`) from a fresh profile to the end of the story by the campaign player, one line each", () => CampaignBenchmark.Run(args[1..])),
    ["soak"] = ("headless: N levels (default 1000, `soak N [seed]`) played on the real table in one process, heap and working set every 50 levels", () => SoakBenchmark.Run(args[1..])),
    ["shop"] = ("headless: opening the shop on the map (building its views) and the frame after it, medians of 200", ShopBenchmark.Run),
    ["minigames"] = ("a frame of each of the four minigames in the window under $DISPLAY: update and draw while the board moves, beside the empty window's frame", MinigameBenchmark.Run),
    ["map-frame"] = ("a frame of the map with its display and markers in the window under $DISPLAY: while the view is dragged and at rest, beside the empty window's frame", MapFrameBenchmark.Run),
    ["campaign-kills"] = ("headless: N campaigns (default 20, `campaign-kills N [first seed] [completed] [trace]`) of the whole story from a fresh profile, each killed and restarted a few hundred times", () => CampaignKillsBenchmark.Run(args[1..])),
    ["levelbot"] = ("full greedy bot plays of every packaged level (deal and play), plays a second", LevelBotBenchmark.Run),
};

// The length test comes first because args[0] does not exist on an empty command line. Extra
// arguments pass for three names only: "soak 100 7" runs with "100" and "7", while "frame 5" gets
// the usage text. A new benchmark with arguments must be added to this pattern too.
if (args.Length < 1 || (args.Length > 1 && args[0] is not ("soak" or "campaign" or "campaign-kills")) || !benchmarks.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project bench/Benchmarks -- <name>");
    // Names are padded to 11 columns; a longer one such as "campaign-kills" pushes its text to the
    // right.
    foreach (var (name, (what, _)) in benchmarks) Console.Error.WriteLine($"  {name,-11} {what}");
    return 2;
}
// Item2 is the tuple's unnamed function. Its result becomes the exit code, where 2 above marks a
// wrong command line.
return chosen.Item2();
