/*
 * Takes a campaign from its command-line options to its JSON result. Run reads the options, lets
 * an Autopilot play in a temporary data folder, and builds the result from the Journal they share
 * and from the achievements file left in that folder. Pacing files are written only if a directory
 * was given and at least one expedition was flown.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Lets the autopilot play from New Game to a milestone, and reports how the game paced it.</summary>
internal static class CampaignVerb
{
    public static JsonObject Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? throw new UsageException("--seed is missing.");
        var goal = Milestones.Parse(arguments.Text("--until") ?? Milestone.Ending.Name);
        var journal = new Journal();
        var saves = new MilestoneSaves(journal, arguments.Text("--saves"));
        var pacingDirectory = arguments.Text("--pacing");
        // Comes after the options have been read, so that a leftover one is refused before the
        // campaign starts.
        arguments.RejectTheRest();

        using var data = new TemporaryFolder();
        var autopilot = new Autopilot(seed, data.Path, journal, saves);
        var wallClock = Stopwatch.StartNew();
        // Returns once the goal is saved or an error has been logged, so the figures below may
        // describe a campaign that broke off.
        autopilot.PlayUntil(goal);
        // Minutes of play per minute of real time: 300 played in 5 give 60.
        var speed = journal.Minutes / wallClock.Elapsed.TotalMinutes;

        if (pacingDirectory is not null && journal.Expeditions.Count > 0)
            WritePacing(journal, pacingDirectory);
        Faults.Report("error", autopilot.Errors);
        // Has to be read before the method ends, when the temporary folder is disposed.
        var unearned = UnearnedAchievements(data);
        return new JsonObject
        {
            ["seed"] = seed,
            ["minutes"] = new JsonObject(journal.Reached.Select(
                reached => KeyValuePair.Create<string, JsonNode?>(reached.Key.Name, Math.Round(reached.Value, 1)))),
            ["longestDrought"] = journal.LongestDrought,
            ["achievements"] = AchievementsCatalog.All.Count - unearned.Count,
            ["unearned"] = unearned,
            ["expeditions"] = journal.Expeditions.Count,
            ["prestiges"] = journal.Prestiges.Count,
            ["launches"] = journal.Launches,
            ["speed"] = Math.Round(speed),
            ["errors"] = autopilot.Errors.Count,
        };
    }

    private static void WritePacing(Journal journal, string directory)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(Path.Combine(directory, "pacing.svg"), new PacingPlot(journal).Draw());
        File.WriteAllText(Path.Combine(directory, "pacing.md"), new PacingTables(journal).Write());
    }

    /// <summary>Goes by what the account holds, and not by what the game believes that it has reported.</summary>
    private static JsonArray UnearnedAchievements(TemporaryFolder data)
    {
        var file = data.PathOf("cloud/achievements.json");
        // With no file, the empty object leaves each achievement at the default of 0 and so
        // unearned. Only 100 counts as earned; 99.5 does not.
        var json = File.Exists(file) ? File.ReadAllText(file) : "{}";
        var percents = JsonSerializer.Deserialize<Dictionary<string, double>>(json)!;
        return
        [
            .. AchievementsCatalog.All
                .Where(achievement => percents.GetValueOrDefault(achievement.GooglePlayAchievementIdentifier) < 100)
                .Select(achievement => (JsonNode)achievement.Name),
        ];
    }
}
