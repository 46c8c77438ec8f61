/*
 * Times a staged scenario and sets it against frames with no scene in them. Measure stages the
 * game, warms it up without and then with drawing, and runs the counted frames with batches of
 * empty ones in between; Describe turns the results into figures. A crowd that fell short or an
 * effect that is off is logged as an error, and the figures are still returned.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Measures one scenario in a fresh game.</summary>
internal sealed class ScenarioRun(Scenario scenario, TestGame game, FrameTimer timer)
{
    /// <summary>Long enough for the pools to reach their size and for the runtime to optimise what is hot.</summary>
    private const int UndrawnWarmUpFrames = 900;

    private const int DrawnWarmUpFrames = 120;

    // Empty frames are drawn in between, so that whatever else the machine is doing weighs on both kinds alike.
    private const int BusyFramesInARow = 60;
    private const int EmptyFramesInARow = 15;

    private int drawCalls;

    public List<double> EmptyFrames { get; } = [];

    public JsonObject Measure(int frames)
    {
        scenario.Stage(game);
        WarmUp();

        var times = new FrameTime[frames];
        // Space is set aside before the allocation counter is read, so that storing times adds
        // nothing to bytesPerFrame. 600 frames bring 10 batches of 15 empty ones, 150 in all,
        // within the 615 reserved.
        EmptyFrames.EnsureCapacity(frames + EmptyFramesInARow);
        var fullCollections = GC.CollectionCount(2);
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % BusyFramesInARow == 0)
                DrawEmptyFrames();
            times[frame] = RunCountedFrame();
        }

        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        fullCollections = GC.CollectionCount(2) - fullCollections;
        return Describe(times, bytes, fullCollections);
    }

    private void WarmUp()
    {
        for (var frame = 0; frame < UndrawnWarmUpFrames + DrawnWarmUpFrames; frame++)
        {
            scenario.Sustain(game);
            if (frame < UndrawnWarmUpFrames)
                game.RunFrames();
            else
                timer.RunFrame(game.Host);
        }

        if (!PostProcessing.Bloom || !PostProcessing.Crt)
            Log.Error("Frames are measured with bloom and the CRT filter, but one of them is off.");
    }

    private void DrawEmptyFrames()
    {
        // The time of this one is dropped, as it comes straight after a busy frame.
        timer.DrawEmptyFrame();
        for (var frame = 0; frame < EmptyFramesInARow; frame++)
            EmptyFrames.Add(timer.DrawEmptyFrame());
    }

    /// <remarks>Spawning what has been used up is work that the game would do too, so it counts.</remarks>
    private FrameTime RunCountedFrame()
    {
        // Upkeep is timed apart from the census below, whose counting must not be charged to the
        // game.
        var start = timer.Now;
        scenario.Sustain(game);
        var upkeep = timer.Now - start;
        // An index avoids the enumerator that foreach may allocate through IReadOnlyList, which
        // would show in bytesPerFrame.
        for (var kind = 0; kind < scenario.Crowd.Count; kind++)
            scenario.Crowd[kind].Take();

        var time = timer.RunFrame(game.Host);
        drawCalls = Math.Max(drawCalls, timer.DrawCalls);
        return time with { Simulation = time.Simulation + upkeep };
    }

    private JsonObject Describe(FrameTime[] times, long bytes, int fullCollections)
    {
        // Sorted for the 99th percentile: of 250 frames, Ceiling(247.5) - 1 gives index 247, the
        // third slowest.
        var simulation = times.Select(time => time.Simulation).Order().ToArray();
        var frameMean = times.Average(time => time.Whole);
        var figures = new JsonObject
        {
            ["simMeanMs"] = Math.Round(simulation.Average(), 3),
            ["simP99Ms"] = Math.Round(simulation[(int)Math.Ceiling(simulation.Length * 0.99) - 1], 3),
            ["bytesPerFrame"] = bytes / times.Length,
            ["gen2Collections"] = fullCollections,
            ["drawCalls"] = drawCalls,
            ["frameMeanMs"] = Math.Round(frameMean, 2),
            ["timesEmptyFrame"] = Math.Round(frameMean / EmptyFrames.Average(), 2),
        };
        // One frame below the required number is enough to fail WasHeld. The test of the mean
        // catches kinds that require 0 and never appeared.
        foreach (var census in scenario.Crowd)
        {
            figures[census.Name] = Math.Round(census.Mean, 1);
            if (!census.WasHeld || census.Mean == 0)
                Log.Error($"The {census.Name} of '{scenario.Name}' fell to {census.Least}.");
        }

        return figures;
    }
}
