/*
 * Runs one simulated beginner through a fresh installation and returns the outcome as JSON, with
 * times in minutes. Options are read first, then the newcomer plays, and then logged errors and a
 * late first warp are reported as faults. The same seed feeds both the game and the player's
 * choices, so one number describes a run.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>
/// Lets a new player who knows nothing but what the game shows play its first minutes, and counts it a fault when
/// they have not warped by the time the campaign's pacing wants the first warp.
/// </summary>
internal static class NewcomerVerb
{
    public static JsonObject Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var minutes = arguments.Number("--minutes") ?? 15;
        // Has to follow the reading of the known options, since whatever is left by then is
        // refused.
        arguments.RejectTheRest();

        using var data = new TemporaryFolder();
        using var game = new TestGame(new TestOptions { Seed = seed, DataDirectory = data.Path, FailsOnErrors = false });
        var newcomer = new Newcomer(game, new Rng(seed));
        Log.Guard(game => newcomer.Play(minutes), game, "The newcomer");
        var errors = game.Log.Lines(LogLevel.Error);
        Faults.Report("error", errors);
        var latest = Milestone.FirstWarp.Minutes.Latest;
        // A player who never warped has null here, and a comparison with null is false, so they
        // count as late too.
        string[] late = newcomer.FirstWarp / 60 <= latest ? [] : [$"no warp in the first {latest} minutes"];
        Faults.Report("late", late);
        // The stats are read while the game is still open, as it is disposed only on return.
        return new JsonObject
        {
            ["seed"] = seed,
            ["warpDriveBought"] = Minute(newcomer.WarpDriveBought),
            ["firstWarp"] = Minute(newcomer.FirstWarp),
            ["expeditions"] = newcomer.Expeditions,
            ["cratesShot"] = GameStats.instance.lootCratesDestroyedTotal,
            ["keysFound"] = GameStats.instance.playerTotalKeysCollected,
            ["firstChest"] = Minute(newcomer.FirstChest),
            ["chestsOpened"] = newcomer.ChestsOpened,
            ["keysLeft"] = GameStats.instance.playerTotalKeyCount,
            ["bestSector"] = GameStats.instance.highestSectorReached,
            ["creditsEarned"] = GameStats.instance.alltimeCreditsAmount,
            ["bought"] = new JsonArray([.. newcomer.Bought.Take(12).Select(name => (JsonNode)name)]),
            ["errors"] = errors.Count() + late.Length,
        };
    }

    /// <summary>
    /// Turns 754 seconds into 12.6, and leaves null for what never happened.
    /// </summary>
    private static JsonNode? Minute(double? seconds) => seconds is { } known ? Math.Round(known / 60, 1) : null;
}
