// Renders the bot's results as the markdown page docs/levels.md: a table of every level and a
// small chart of the difficulty curve, one bar per level, plus the average win rate per grade.
using System.Globalization;
using System.Text;

namespace LevelBot;

/// <summary>
/// Builds the whole report as one markdown string and leaves writing it to the caller. Render
/// appends the sections in page order, from the introduction to the chart, and takes the rows in
/// the order given. FirstLevels names the first row that holds an effect, so the rows must come in
/// ascending level order, as Program adds them. Numbers are formatted with the invariant culture,
/// so the machine's locale does not change the page.
/// </summary>
public static class LevelReport
{
    /// <summary>
    /// At 40 cells one # stands for 100 / 40 = 2.5%, a figure the chart's introduction repeats as
    /// plain text, so change both together.
    /// </summary>
    private const int BarWidth = 40;

    public static string Render(IReadOnlyList<ReportRow> rows, int deals)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var text = new StringBuilder();
        text.Append("# Levels and their difficulty\n\n");
        text.Append("Written by `dotnet run -c Release --project tools/LevelBot -- --deals ")
            .Append(deals.ToString(CultureInfo.InvariantCulture))
            .Append("`. The bot plays every level over ")
            .Append(deals.ToString(CultureInfo.InvariantCulture))
            .Append(" seeded deals by the simple greedy way (collect the fitting card that turns up the most cards, ")
            .Append("else draw) and counts the deals it wins. It plays the card effects by the table's rules: a key ")
            .Append("that opens its lock and a Jack, Queen or King a king stamp waits for go first, a duplicate or ")
            .Append("a burning card only when no plain card fits, a lucky card only before drawing. A player who ")
            .Append("looks ahead wins more; the figures compare levels with one another. The levels come from ")
            .Append("`tools/LevelForge`.\n\n");

        // The 14 stands in the sentence and in both counts below, so the three must change
        // together.
        text.Append("## Effects in the levels\n\nEach effect comes on a level of its own first, then mixes in. First levels: ")
            .Append(string.Join(", ", FirstLevels(rows).Select(f => f.Name + " " + f.Level.ToString(CultureInfo.InvariantCulture))))
            .Append(". From level 14, where the obstacle booster opens, ")
            .Append(rows.Count(r => r.Level >= 14 && r.HasObstacle).ToString(CultureInfo.InvariantCulture))
            .Append(" of ")
            .Append(rows.Count(r => r.Level >= 14).ToString(CultureInfo.InvariantCulture))
            .Append(" levels hold an obstacle (lock, key, burning card, parrot or king stamp).\n\n");

        text.Append("## Average win rate by grade\n\n| Grade | Levels | Bot wins |\n|---|---:|---:|\n");
        // Each level weighs the same in its grade's average: 80% and 60% give 70%. A grade without
        // levels gets no line.
        foreach (var group in rows.GroupBy(r => r.Grade).OrderBy(g => GradeOrder(g.Key)))
        {
            text.Append(CultureInfo.InvariantCulture, $"| {group.Key} | {group.Count()} | {Percent(group.Average(r => r.Stats.WinRate))} |\n");
        }

        text.Append("\n## Every level\n\n| Level | Grade | Shape | Field cards | Deck cards | Effects | Bot wins |\n|---:|---|---|---:|---:|---|---:|\n");
        foreach (var row in rows)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"| {row.Level} | {row.Grade} | {row.Shape} | {row.FieldCards} | {row.DeckCards} | {row.Effects} | {Percent(row.Stats.WinRate)} |\n");
        }

        text.Append("\n## Difficulty curve\n\nBot win rate per level (E easy, N normal, H hard; one `#` is 2.5%).\n\n```\n");
        foreach (var row in rows)
        {
            // A rate from 0 to 1 gives 0 to 40 cells; a count outside that range would make one of
            // the string lengths below negative and throw. Halves round up: 0.3125 * 40 = 12.5
            // becomes 13, where the default rounding gives 12.
            var filled = (int)Math.Round(row.Stats.WinRate * BarWidth, MidpointRounding.AwayFromZero);
            text.Append(CultureInfo.InvariantCulture,
                $"{row.Level,3} {row.Grade[0]} |{new string('#', filled)}{new string(' ', BarWidth - filled)}| {Percent(row.Stats.WinRate),4}\n");
        }
        text.Append("```\n");
        return text.ToString();
    }

    /// <summary>Each effect with the first level that places it, in level order.</summary>
    private static IEnumerable<(string Name, int Level)> FirstLevels(IReadOnlyList<ReportRow> rows)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            foreach (var part in row.Effects.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            {
                // Cuts off the count that EffectSummary writes: "lock x2" gives "lock". An effect
                // name must therefore not contain ", " or " x".
                var name = part.Split(" x")[0];
                // The dash marks a level without effects. Add returns false for a name already
                // seen, so later levels do not report it again.
                if (name != "-" && seen.Add(name)) yield return (name, row.Level);
            }
        }
    }

    /// <summary>
    /// Alphabetical order would put Hard before Normal; an unknown grade goes last.
    /// </summary>
    private static int GradeOrder(string grade) => grade switch { "Easy" => 0, "Normal" => 1, "Hard" => 2, _ => 3 };

    private static string Percent(double rate) => (rate * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
}
