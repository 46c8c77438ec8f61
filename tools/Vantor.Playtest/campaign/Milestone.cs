using System.Text.Json;

namespace Vantor.Playtest;

/// <summary>A moment that every player should reach, in the order in which they come.</summary>
internal enum Milestone { FirstUpgrade, FirstWarp, FirstLootBox, FirstBoss, FirstPrestige, Ending }

/// <summary>What the milestones are called, and when the design wants them.</summary>
internal static class Milestones
{
    extension(Milestone milestone)
    {
        public string Name => JsonNamingPolicy.CamelCase.ConvertName(milestone.ToString());

        public (double Earliest, double Latest) Minutes => milestone switch
        {
            Milestone.FirstUpgrade => (0, 2),
            Milestone.FirstWarp => (0, 6),
            Milestone.FirstLootBox => (0, 12),
            Milestone.FirstBoss => (15, 45),
            Milestone.FirstPrestige => (20, 90),
            _ => (150, 360),
        };
    }

    public static Milestone[] All => Enum.GetValues<Milestone>();

    public static Milestone Parse(string name) => All.Cast<Milestone?>().FirstOrDefault(known => known?.Name == name)
        ?? throw new UsageException($"'{name}' is none of {string.Join(", ", All.Select(known => known.Name))}.");
}
