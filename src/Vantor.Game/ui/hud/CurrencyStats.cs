/*
 * Keeps two sets of ore lines in step with GameStats. OnStart fills the run lines and subscribes
 * to the change events, whose handlers rewrite one line from the current count and not from the
 * amount passed. UpdateOreTextsForCurrentGameState chooses the visible lines, so it has to be
 * called when the game's state or the unlocked ores change.
 */
namespace Vantor.Game;

/// <summary>A line for each unlocked ore: this expedition's haul in the field, and the cargo at Home.</summary>
public sealed class CurrencyStats : Component
{
    public static CurrencyStats instance = null!;

    /// <summary>One line for each <see cref="OreType"/>, in its order.</summary>
    public required OreLine[] runOreTexts;

    public required OreLine[] totalOreTexts;

    public void InitialiseText()
    {
        foreach (var line in runOreTexts)
            line.Show(GameStats.instance.GetOreChunkRunCount(line.ore));
    }

    /// <summary>
    /// The amount only decides the pop: a gain of 3 pops the line, while 0 or less rewrites it
    /// quietly.
    /// </summary>
    public void UpdateRunOreChunksText(OreType oreType, int amount) =>
        Find(runOreTexts, oreType)?.Show(GameStats.instance.GetOreChunkRunCount(oreType), pop: amount > 0);

    public void UpdateTotalOreChunksText(OreType oreType, int amount) =>
        Find(totalOreTexts, oreType)?.Show(GameStats.instance.GetOreChunkTotalCount(oreType));

    public void UpdateOreTextsForCurrentGameState()
    {
        var state = GameManager.instance.gameState;
        var showsRun = state is GameManager.GameState.Mining or GameManager.GameState.EndOfRun;
        foreach (var ore in Enum.GetValues<OreType>())
        {
            var isUnlocked = GameManager.instance.oreUnlocks.Exists(row => row.oreType == ore && row.isOreUnlocked);
            // Indexed without the bounds check in Find, so both arrays need an entry for each
            // OreType.
            runOreTexts[(int)ore].Object.SetActive(isUnlocked && showsRun);
            totalOreTexts[(int)ore].Object.SetActive(isUnlocked && state == GameManager.GameState.Home);

            // Ore picked up in the field joins the cargo without the cargo's event.
            UpdateTotalOreChunksText(ore, 0);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        InitialiseText();
        GameStats.instance.OnRunOreChunksChanged += UpdateRunOreChunksText;
        GameStats.instance.OnTotalOreChunksChanged += UpdateTotalOreChunksText;
    }

    private static OreLine? Find(OreLine[] lines, OreType oreType)
    {
        // The cast turns a negative value into a huge one, so one comparison guards both ends: -1
        // becomes 4294967295.
        if ((uint)oreType < lines.Length)
            return lines[(int)oreType];

        Log.Warning($"No text label is assigned for ore type {oreType}");
        return null;
    }
}
