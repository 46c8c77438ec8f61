/*
 * Builds both tables row by row in one StringBuilder, so an instance is good for one Write. Lives
 * come from grouping the expeditions, and their start and end from the list of prestiges.
 */
using System.Globalization;
using System.Text;

namespace Vantor.Playtest;

/// <summary>Sums a campaign up as two Markdown tables: its milestones, and the lives between its prestiges.</summary>
internal sealed class PacingTables(Journal journal)
{
    private readonly StringBuilder text = new();

    public string Write()
    {
        WriteMilestones();
        text.Append('\n');
        WriteLives();
        return text.ToString();
    }

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 2, 4, 6, 9 gives 6. It
    /// needs at least one value, which a group always has.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private void WriteMilestones()
    {
        Heading("Milestone", "Game minutes", "Wanted");
        foreach (var (milestone, minute) in journal.Reached)
            Row($"`{milestone.Name}` | {minute:F1} | {milestone.Minutes.Earliest} to {milestone.Minutes.Latest}");
    }

    private void WriteLives()
    {
        Heading("Life", "Minutes", "Way back", "Best sector", "Flights", "Flight", "Levels", "Backlog");
        foreach (var life in journal.Expeditions.GroupBy(flight => flight.Life))
        {
            // Life n begins at prestige n - 1, which has index n - 2. With one prestige at minute
            // 40 and the clock at 70, life 1 runs from 0 to 40 and life 2 from 40 to 70.
            var start = life.Key > 1 ? journal.Prestiges[life.Key - 2] : 0;
            var end = life.Key <= journal.Prestiges.Count ? journal.Prestiges[life.Key - 1] : journal.Minutes;
            var best = life.Max(flight => flight.LastSector);
            var seconds = Median(life.Select(flight => (double)flight.Seconds));
            var levels = Median(life.Select(flight => (double)flight.Purchases));
            var backlog = life.Max(flight => flight.Backlog);
            var (minutes, wayBack, flights) = (end - start, WayBack(life, start), life.Count());
            Row($"{life.Key} | {minutes:F0} | {wayBack} | {best} | {flights} | {seconds:F0} s | {levels} | {backlog}");
        }
    }

    /// <summary>The minutes that a life took to the best sector of those before it, against the first time.</summary>
    private string WayBack(IGrouping<int, Expedition> life, double start)
    {
        // MaxBy keeps the earliest of equals, so this is the first flight to reach that sector.
        // The first life has none before it, and its cell stays empty.
        var first = journal.Expeditions.Where(flight => flight.Life < life.Key).MaxBy(flight => flight.LastSector);
        var again = life.FirstOrDefault(flight => flight.LastSector >= first?.LastSector);
        return first is null || again is null ? "" : $"{again.Minute - start:F0} (was {first.Minute:F0})";
    }

    private void Heading(params string[] titles)
    {
        // Row takes a FormattableString, so even a finished string has to be passed as an
        // interpolated one.
        Row($"{string.Join(" | ", titles)}");
        Row($"{string.Join(" | ", titles.Select(_ => "---"))}");
    }

    private void Row(FormattableString cells) => text.Append($"| {cells.ToString(CultureInfo.InvariantCulture)} |\n");
}
