/*
 * Shows whether memory grows over a long session, by repeating one round of flight and Home in a
 * single game. Measure stages the field once, plays whole rounds until each time mark has passed,
 * and then notes heap and resident size. Frames go undrawn, except when the FrameEnded handler
 * asks the timer for a picture.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Goes round and round between the field and every tab of Home in one game, weighing it as it goes.</summary>
internal sealed class HourOfPlay(TestGame game, FrameTimer timer)
{
    private const int Weighings = 6;
    private const int SecondsBetweenWeighings = 600;
    private const int ExpeditionFrames = 40 * 60;

    /// <summary>Drawing them all would take the hour itself; these keep the device's copies coming and going.</summary>
    private const int FramesBetweenPictures = 150;

    private readonly FieldScenario field = new("hour", rocks: 30, chunks: 150);
    private long frames;

    public JsonObject Measure()
    {
        game.FrameEnded += DrawNowAndThen;
        field.Stage(game);
        var stats = GameStats.instance;
        stats.hasBeginProccessingButtonBeenPressed = stats.hasUnlockedArtifacts = stats.hasUnlockedStats = true;
        stats.CollectFirstKey();

        JsonArray heap = [], resident = [];
        for (var weighing = 1; weighing <= Weighings; weighing++)
        {
            // The marks are fixed at 600, 1200 and so on up to 3600 seconds, so a round that
            // overshoots one does not push back the next.
            while (Time.RealNow < weighing * SecondsBetweenWeighings)
                PlayARound();
            // The forced collection clears what is no longer reachable, so that garbage does not
            // pass for growth.
            heap.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1));
            resident.Add(Environment.WorkingSet >> 20);
            Console.Error.WriteLine($"{Time.RealNow / 60:0} minutes: heap {heap[^1]} MB, resident {resident[^1]} MB");
        }

        return new JsonObject { ["heapMb"] = heap, ["residentMb"] = resident };
    }

    private void PlayARound()
    {
        for (var frame = 0; frame < ExpeditionFrames; frame++)
        {
            field.Sustain(game);
            game.RunFrames();
        }

        GameStats.instance.AddToTotalKeyCount(1);
        game.ReturnHome();
        game.RunSeconds(10);
        FirstUseTour.VisitTabs(game);
        game.OpenChests();
        // Puts the ship back in flight, where the next round's Sustain needs it.
        game.SetOff();
    }

    private void DrawNowAndThen()
    {
        if (++frames % FramesBetweenPictures == 0)
            timer.Draw();
    }
}
