/*
 * Counts ore chunks per ore type: the cargo, the current expedition, the all-time sum and the
 * chunks in Plinko. The changing methods find the row through OreRecord and write to it with
 * AddFloored, so a count never leaves zero to int.MaxValue. The game state decides whether
 * AddToOreChunksCount touches the run count and which event it raises.
 */
namespace Vantor.Game;

public sealed partial class GameStats
{
    /// <summary>Raised with the ore and the amount added, for ore collected on an expedition.</summary>
    public event Action<OreType, int>? OnRunOreChunksChanged;

    /// <summary>Raised with the ore and the amount added, when the cargo changes at Home.</summary>
    public event Action<OreType, int>? OnTotalOreChunksChanged;

    public void AddToOreChunksCount(OreType oreType, int amount)
    {
        var state = GameManager.instance.gameState;
        if (state == GameManager.GameState.Prestige)
        {
            Log.Error("cannot add to currency count as gamestate unknown");
            return;
        }

        // Every state except Home and Prestige counts as being on an expedition, the main menu
        // included.
        var isAtHome = state == GameManager.GameState.Home;
        if (OreRecord(oreType) is { } ore)
        {
            // The events carry the amount asked for, not the change made: a cargo of 3 with -5
            // becomes 0, yet listeners get -5.
            ore.totalCount = AddFloored(ore.totalCount, amount);
            ore.alltimeCount = AddFloored(ore.alltimeCount, amount);
            if (!isAtHome)
                ore.runCount = AddFloored(ore.runCount, amount);
        }

        if (oreType == OreType.Stone && HasEarnedStoneOreAchievement)
            AchievementsCatalog.StoneOreAchievement.ReportOnce();
        (isAtHome ? OnTotalOreChunksChanged : OnRunOreChunksChanged)?.Invoke(oreType, amount);
    }

    /// <summary>
    /// Changes the cargo alone. Use it where the all-time and run counts must stay as they are, as
    /// AddToOreChunksCount lowers those too when the amount is negative.
    /// </summary>
    public void AddToTotalOreChunksCount(OreType oreType, int amount)
    {
        if (OreRecord(oreType) is { } ore)
            ore.totalCount = AddFloored(ore.totalCount, amount);
        OnTotalOreChunksChanged?.Invoke(oreType, amount);
    }

    public void AddToOreChunksPlinkoCount(OreType oreType, int amount)
    {
        if (OreRecord(oreType) is { } ore)
            ore.plinkoCount = AddFloored(ore.plinkoCount, amount);
    }

    public void EnsureAllOreCountsAreAtLeast0()
    {
        // Adding 0 changes nothing but lifts a negative count to 0. It covers cargo and all-time
        // counts, and run counts away from Home, but not plinkoCount. Each ore raises its event.
        foreach (var ore in oreChunkCounts)
            AddToOreChunksCount(ore.oreType, 0);
    }

    /// <summary>
    /// An ore without a row logs an error and reads as 0.
    /// </summary>
    public int GetOreChunkRunCount(OreType oreType) =>
        OreRecord(oreType)?.runCount ?? Missing("Could not return the correct ore chunk run count");

    public int GetOreChunkTotalCount(OreType oreType) =>
        OreRecord(oreType)?.totalCount ?? Missing("Could not return the correct ore chunk run count");

    public int TotalOreChunkCount() => SumOverOres(static ore => ore.totalCount);

    public int TotalPlinkoOreChunkCount() => SumOverOres(static ore => ore.plinkoCount);

    /// <summary>
    /// Hands out the stored row itself, so writing to it changes the stats. Null means that the ore
    /// has no row.
    /// </summary>
    public OreChunkCount? OreRecord(OreType oreType)
    {
        foreach (var ore in oreChunkCounts)
        {
            if (ore.oreType == oreType)
                return ore;
        }

        return null;
    }

    private int SumOverOres(Func<OreChunkCount, int> count)
    {
        var sum = 0;
        // The sum stops at int.MaxValue instead of wrapping.
        foreach (var ore in oreChunkCounts)
            sum = AddFloored(sum, count(ore));
        return sum;
    }
}
