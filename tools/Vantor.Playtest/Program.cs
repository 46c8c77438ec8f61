/*
 * Turns a command line into one playtest run. Main looks up the first word in the verb table,
 * hands the remaining words to that verb and prints the JSON it returns. Findings go to standard
 * output, while usage and failures go to standard error, so a script can parse the output. The
 * exit code is 0 for a good run, 1 for findings or obstacles and 2 for a mistaken command line.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>One kind of playtest. It returns its findings, with the number of logged errors under "errors".</summary>
internal sealed record Verb(string Name, string Options, string Purpose, Func<Arguments, JsonObject> Run);

/// <summary>Runs the verb that the command line names and prints its findings as one line of JSON.</summary>
internal static class Program
{
    /// <summary>
    /// Serves both the lookup and the usage text, so a new entry here is all that a verb needs to
    /// be callable and listed.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("shots", "DIR [--only NAME,NAME] [--size WxH] [--locale CODE] [--device pc|phone]",
            "draws every screen into DIR/NAME.png; needs no display", ShotsVerb.Run),
        new("monkey", "[--seed N] [--minutes M] [--sitting K]",
            "plays at random and checks that nothing fails or sticks; K replays one sitting", MonkeyVerb.Run),
        new("kills", "[--count N]",
            "kills the real game N times while it saves, and continues each time; needs Xvfb", KillsVerb.Run),
        new("sounds", "DIR", "writes every effect, every piece of music and a crowded minute into DIR as WAV files",
            SoundsVerb.Run),
        new("bench", "[--only NAME,NAME] [--frames N] [--clock wall|thread|process] [--pictures DIR]",
            "times crowded frames, first uses, the launch and cloud commits, and weighs the memory; --only hour plays"
            + " for an hour",
            BenchVerb.Run),
        new("campaign", "--seed N [--until MILESTONE] [--saves DIR] [--pacing DIR]",
            "plays from New Game to the ending, and times the milestones", CampaignVerb.Run),
        new("newcomer", "[--seed N] [--minutes M]",
            "plays the first minutes as a new player who follows only the arrow, the tooltips and the notices",
            NewcomerVerb.Run),
    ];

    private static int Main(string[] words)
    {
        try
        {
            // With no words at all the name compared is null, which matches no verb and ends in
            // the usage text.
            var verb = Array.Find(Verbs, verb => verb.Name == words.FirstOrDefault())
                ?? throw new UsageException("The first word must be a verb.");
            var findings = verb.Run(new Arguments(words[1..]));
            Console.WriteLine(findings.ToJsonString());
            // Every verb must report "errors", but "stuck" is optional: when missing it reads as
            // null, and null > 0 is false. Errors 0 with stuck 2 still gives 1.
            return (int)findings["errors"]! > 0 || (int?)findings["stuck"] > 0 ? 1 : 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\nUsage: Vantor.Playtest VERB ...\n");
            foreach (var verb in Verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Options}\n      {verb.Purpose}");
            return 2;
        }
        catch (Exception obstacle) when (obstacle is LaunchException or IOException or UnauthorizedAccessException)
        {
            // For these expected obstacles the message is enough; any other exception escapes with
            // its stack trace.
            Console.Error.WriteLine(obstacle.Message);
            return 1;
        }
    }
}
