/*
 * Plays one installation for a planned time, alternating bursts of random moves with a walk back
 * through the game that shows nothing is stuck. Launch hooks the watchdog, the auditor and the
 * sights to the end of each frame, so they see bursts and checks alike. A quit or a failed check
 * closes the game and launches it again on the same data folder and calendar. The sitting's own
 * choices are drawn from one generator seeded by the plan, so adding or reordering a draw changes
 * how a given seed replays.
 */
namespace Vantor.Playtest;

/// <summary>All that decides how a sitting goes, so that it can be replayed by itself.</summary>
internal sealed record SittingPlan(int Number, int Seed, GameStage Stage, DeviceKind Device, float Seconds);

/// <summary>One installation, played in bursts of random input with a check after each that nothing is stuck.</summary>
internal sealed class Sitting : IDisposable
{
    private const float ShortestBurstSeconds = 20;
    private const float LongestBurstSeconds = 150;
    private const int FramesPerPicture = 20;

    private readonly TemporaryFolder data = new();
    private readonly FrameCalendar calendar = new();
    private readonly SittingPlan plan;
    private readonly Findings findings;
    private readonly Rng whims;
    private readonly Auditor auditor;
    private readonly Sights sights;
    private TestGame game;
    private Monkey monkey;

    public Sitting(SittingPlan plan, StartingSaves saves, Findings findings)
    {
        (this.plan, this.findings) = (plan, findings);
        whims = new Rng(plan.Seed);
        auditor = new Auditor(findings);
        sights = new Sights(findings);
        // The saves must be in place before Launch, which hands this folder to the game as its
        // data directory.
        saves.Install(plan.Stage, data.Path, withRivalInCloud: whims.Chance(0.5f));
        (game, monkey) = Launch();
    }

    public void Play()
    {
        for (double left = plan.Seconds; left > 0;)
        {
            // The time left caps the last burst, which may be shorter than 20 seconds: with 200
            // planned and draws of 120 and 100, the bursts last about 120 and 80. Time spent in
            // checks is not deducted.
            var seconds = Burst(Math.Min(left, whims.Range(ShortestBurstSeconds, LongestBurstSeconds)));
            findings.PlayedSeconds += seconds;
            left -= seconds;
            CheckWayBack();
        }
    }

    public void Dispose()
    {
        Close();
        data.Dispose();
    }

    private double Burst(double seconds)
    {
        var start = calendar.Seconds;
        sights.IsCounting = true;
        while (calendar.Seconds - start < seconds)
        {
            monkey.Move();
            if (Application.IsQuitRequested)
                Relaunch();
        }

        sights.IsCounting = false;
        // Returns the time really played, since the last move can run past the limit. The calendar
        // outlives a relaunch, so the difference holds across one.
        return calendar.Seconds - start;
    }

    private void CheckWayBack()
    {
        try
        {
            monkey.LetGo();
            new WayBack(game, monkey.Paws, findings).Walk(carriesOnFirst: whims.Chance(0.5f));
        }
        catch (Exception obstacle) when (obstacle is TimeoutException or OutOfReachException)
        {
            // Only these two exceptions mean a stuck game. After the relaunch the next burst
            // starts from a fresh process state over the same saves.
            findings.Stuck(obstacle.Message);
            Relaunch();
        }
    }

    private (TestGame, Monkey) Launch()
    {
        // Each launch draws a new seed, so a relaunch does not repeat the run before it, yet the
        // whole chain still follows from the plan.
        var launched = new TestGame(new TestOptions
        {
            Seed = whims.Range(0, int.MaxValue),
            Device = new Device(plan.Device),
            DataDirectory = data.Path,
            Calendar = calendar,
            ReplaceServices = real => real with { Storage = new WatchedDisk(real.Storage, auditor.CheckSave) },
            FailsOnErrors = false,
        });
        var (watchdog, drawLists) = (new Watchdog(findings), new FrameLists());
        launched.FrameEnded += () =>
        {
            if (Time.Frame % FramesPerPicture == 0)
                Log.Guard(() => drawLists.Build(), "Drawing");
            watchdog.CheckFrame();
            calendar.Tick();
            auditor.CheckFrame();
            sights.Look();
            findings.Read(launched.Log);
        };
        return (launched, new Monkey(launched, whims, findings));
    }

    private void Relaunch()
    {
        Close();
        findings.Reach("relaunch");
        (game, monkey) = Launch();
    }

    private void Close()
    {
        game.Dispose();
        // Read once more after disposal, to include what the shutdown logs.
        findings.Read(game.Log);
    }
}
