using System.Globalization;
using System.Text;

namespace Vantor.Playtest;

/// <summary>Sums a campaign up as two Markdown tables: its milestones, and each life from one prestige to the next.</summary>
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

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private void WriteMilestones()
    {
        Heading("Milestone", "Game minutes", "Wanted");
        foreach (var (milestone, minute) in journal.Reached)
            Row($"`{milestone.Name}` | {minute:F1} | {milestone.Minutes.Earliest} to {milestone.Minutes.Latest}");
    }

    private void WriteLives()
    {
        Heading(
            "Life", "Minutes", "Minutes to regain the best sector", "Best sector", "Expeditions", "Seconds in flight (median)",
            "Levels a visit (median)", "Most ore left unrefined");
        var record = 0;
        foreach (var life in journal.Expeditions.GroupBy(flight => flight.Life))
        {
            var start = life.Key > 1 ? journal.Prestiges[life.Key - 2] : 0;
            var end = life.Key <= journal.Prestiges.Count ? journal.Prestiges[life.Key - 1] : journal.Minutes;
            var regained = life.Key > 1 ? life.FirstOrDefault(flight => flight.LastSector >= record)?.Minute - start : null;
            var best = life.Max(flight => flight.LastSector);
            var seconds = Median(life.Select(flight => (double)flight.Seconds));
            var levels = Median(life.Select(flight => (double)flight.Purchases));
            var backlog = life.Max(flight => flight.Backlog);
            Row($"{life.Key} | {end - start:F0} | {regained:F0} | {best} | {life.Count()} | {seconds:F0} | {levels} | {backlog}");
            record = Math.Max(record, best);
        }
    }

    private void Heading(params string[] titles)
    {
        Row($"{string.Join(" | ", titles)}");
        Row($"{string.Join(" | ", titles.Select(_ => "---"))}");
    }

    private void Row(FormattableString cells) => text.Append($"| {cells.ToString(CultureInfo.InvariantCulture)} |\n");
}
