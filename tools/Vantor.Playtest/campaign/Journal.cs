namespace Vantor.Playtest;

/// <summary>One flight, and how the game stood when it ended.</summary>
/// <param name="Life">Counts from 1, and rises with each prestige.</param>
internal sealed record Expedition(
    double Minute, int Life, int FirstSector, int LastSector, float Seconds, EndOfRunReason Reason, int Ore)
{
    public long CreditsEarned { get; } = GameStats.instance.alltimeCreditsAmount;

    /// <summary>The levels bought between this flight and the next.</summary>
    public int Purchases { get; set; }

    /// <summary>The chunks that were still not refined when the player set off again.</summary>
    public int Backlog { get; set; }
}

/// <summary>What has happened in a campaign, on a clock that runs on through every launch of the game.</summary>
internal sealed class Journal
{
    private double earlierSeconds;

    public Dictionary<Milestone, double> Reached { get; } = [];
    public List<Expedition> Expeditions { get; } = [];
    public List<double> Prestiges { get; } = [];
    public int Launches { get; private set; }
    public double Minutes { get; private set; }

    /// <summary>The most expeditions in a row after which nothing was bought.</summary>
    public int LongestDrought { get; private set; }

    public int Drought => Expeditions.Count - 1 - Expeditions.FindLastIndex(flight => flight.Purchases > 0);

    public void BeginLaunch()
    {
        earlierSeconds = Minutes * 60;
        Launches++;
    }

    public void ReadClock() => Minutes = (earlierSeconds + Time.RealNow) / 60;

    public void Reach(Milestone milestone)
    {
        ReadClock();
        if (Reached.TryAdd(milestone, Minutes))
            Console.Error.WriteLine($"{Minutes,6:F1} min  {milestone.Name}");
    }

    public void NoteLanding(int firstSector)
    {
        ReadClock();
        var stats = GameStats.instance;
        Expeditions.Add(new Expedition(
            Minutes,
            Prestiges.Count + 1,
            firstSector,
            stats.currentSector,
            GameManager.instance.runTimer,
            EndOfRunScreen.instance.currentReason,
            stats.oreChunkCounts.Sum(ore => ore.runCount)));
    }

    public void NotePurchase() => Expeditions[^1].Purchases++;

    public void NotePrestige()
    {
        Reach(Milestone.FirstPrestige);
        Prestiges.Add(Minutes);
    }

    public void NoteDeparture()
    {
        var last = Expeditions[^1];
        last.Backlog = Homecoming.Unrefined;
        LongestDrought = Math.Max(LongestDrought, Drought);
        Console.Error.WriteLine(
            $"{last.Minute,6:F1} min  life {last.Life}, sectors {last.FirstSector}-{last.LastSector}, "
            + $"{last.Seconds:F0} s, {last.Reason}, {last.Ore} ore, {last.Purchases} bought, "
            + $"{last.CreditsEarned:N0} earned so far");
    }
}
