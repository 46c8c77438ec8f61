/*
 * Creates the scoring bins from left to right and returns them in that order, which RefineryScene
 * relies on when it splits them around the middle. Starting multipliers come from refinery.json,
 * one for each bin. AddBin keeps the trigger on the bin itself and the visible parts under a
 * child, so the animations leave the trigger alone. Bins start inactive.
 */
using static Vantor.Game.MachinePlan;

namespace Vantor.Game;

/// <summary>The refinery's row of bins, hidden until processing begins.</summary>
internal static class BinsScene
{
    private const float TriggerHeight = 1.6f;

    public static ScoreZone[] Add(SceneObject scoreZoneRoot)
    {
        // BinTuning starts with an empty array, so a missing list is caught by the length check
        // just as a wrong count is, and the build stops before a bin is made.
        var multipliers = Content.Tune(new BinTuning(), RefineryScene.Tuning, "bins").startingMultipliers;
        if (multipliers.Length != BinCount)
            throw new ContentException(RefineryScene.Tuning, $"'startingMultipliers' needs {BinCount} numbers");
        return [.. multipliers.Select((multiplier, i) => AddBin(scoreZoneRoot, BinX(i), multiplier, TextLift(i)))];
    }

    /// <summary>Every other bin writes what it paid a little higher, so that neighbours' sums stay apart.</summary>
    private static float TextLift(int bin) => bin % 2 == 0 ? 0 : 1.2f;

    private static ScoreZone AddBin(SceneObject scoreZoneRoot, float x, int multiplier, float textLift)
    {
        var bin = scoreZoneRoot.AddProp("Bin", new Vector3(x, 0, 0));
        bin.SetActive(false);

        // Centred on the floor and narrower than the bin, so that no chunk reaches it through a divider.
        bin.Add(new BoxCollider2D { Size = new Vector2(PegSpacing - 0.6f, 2 * TriggerHeight), IsTrigger = true });

        // Feedback sits at two levels: a hit punches only the front, while an upgrade punches the
        // whole look, wormhole included. Separate objects keep the two scale animations from
        // writing to the same transform.
        var look = bin.CreateChild("Look");
        var front = look.CreateChild("Front");
        front.AddMesh(RefineryMeshes.Bin);
        var lamp = front.AddMesh(RefineryMeshes.BinLamp);
        var lettering = front.AddLettering("Multiplier", new Vector3(0, 1.15f, -1.6f));
        // At 20 canvas units to a world unit, the label's box is 2.5 units wide and 2.1 high.
        var label = lettering.AddLabel("", 32).Bolded().Sized(50, 42);
        label.MinFontSize = 14;
        var swirl = look.AddProp("Wormhole", new Vector3(0, 3.7f, 0.7f));
        swirl.Transform.LocalScale = new Vector3(1.2f);
        swirl.Add(new SpinningMesh { mesh = RefineryMeshes.Swirl, degreesPerSecond = 220 });

        return bin.Add(new ScoreZone
        {
            startingMultiplier = multiplier,
            multiplier = multiplier,
            look = look.Transform,
            multiplierText = label,
            lamp = lamp,
            swirl = swirl,
            textSpawnPosition = bin.AddProp("Mouth", new Vector3(0, 2.9f, 0)).Transform,
            paymentTextLift = textLift,
            hitFeedback = front.Add(Punch(lamp, new Vector3(0.1f, -0.16f, 0), 0.3f)),
            upgradeFeedback = look.Add(Punch(lamp, new Vector3(0.6f, 0.6f, 0), 0.8f)),
        });
    }

    /// <summary>
    /// A new player is built on each call, so the hit and the upgrade have separate steps and can
    /// differ in strength and length. The shake stays at 0.2 seconds in both.
    /// </summary>
    private static FeedbackPlayer Punch(MeshRenderer lamp, Vector3 amount, float seconds) => new()
    {
        Steps =
        [
            new ScaleFeedback { Amount = amount, Duration = seconds },
            new ShakeFeedback { Range = new Vector3(0.2f, 0.1f, 0), Duration = 0.2f },
            new FlashFeedback { Targets = [lamp], Color = Color.White.WithAlpha(0.45f), Duration = seconds },
        ],
    };

    private sealed class BinTuning
    {
        public int[] startingMultipliers = [];
    }
}
