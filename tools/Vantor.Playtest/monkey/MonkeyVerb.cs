/*
 * Runs the monkey from the command line: it plans the sittings, plays them one after another and
 * returns the shared findings as JSON. The full plan is laid out before --sitting picks from it,
 * so a sitting replayed alone keeps the number, seed and length it had in the full run.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Shares a run's minutes among sittings, so that every stage of the game is played on both devices.</summary>
internal static class MonkeyVerb
{
    private const int LongestRoundMinutes = 15;

    public static JsonObject Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var minutes = arguments.Number("--minutes") ?? 30;
        var only = arguments.Number("--sitting");
        arguments.RejectTheRest();

        // ToList fixes the plans, as going through the query again would draw further seeds.
        var plans = Plan(seed, minutes).Where(plan => only is null || plan.Number == only).ToList();
        // Zero minutes also end here, since they make no rounds.
        if (plans is [])
            throw new UsageException("A run of so many minutes has no such sitting.");

        using var saves = new StartingSaves();
        var findings = new Findings();
        foreach (var plan in plans)
        {
            Console.Error.WriteLine($"Sitting {plan.Number}: {plan.Stage} save, {plan.Device}");
            findings.Begin(replay: $"monkey --seed {seed} --minutes {minutes} --sitting {plan.Number}");
            using var sitting = new Sitting(plan, saves, findings);
            sitting.Play();
        }

        return findings.ToJson();
    }

    private static IEnumerable<SittingPlan> Plan(int seed, int minutes)
    {
        // Rounds up: 30 minutes make 2 rounds, 31 make 3.
        var rounds = (minutes + LongestRoundMinutes - 1) / LongestRoundMinutes;
        var settings = (
            from round in Enumerable.Range(0, rounds)
            from stage in Enum.GetValues<GameStage>()
            from device in Enum.GetValues<DeviceKind>()
            select (Stage: stage, Device: device)).ToList();
        var seeds = new Rng(seed);
        // One seed is drawn per setting, in order. The time is shared evenly: 12 settings in 30
        // minutes get 150 seconds each.
        return settings.Select((setting, index) => new SittingPlan(
            index + 1, seeds.Range(0, int.MaxValue), setting.Stage, setting.Device, minutes * 60f / settings.Count));
    }
}
