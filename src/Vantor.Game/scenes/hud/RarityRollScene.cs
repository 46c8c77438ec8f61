/*
 * Builds the reel inside the rectangle of the TransitionManager found below the root, so that
 * manager must exist before Build runs. The RarityTextRoller gets the text, its Typewriter, the
 * trimmings and the bursts, and sits on the reel itself.
 */
namespace Vantor.Game;

/// <summary>The reel on the transition's cover that names a new sector's rarity.</summary>
public static class RarityRollScene
{
    public static void Build(SceneObject root)
    {
        var reel = root.GetInChildren<TransitionManager>()!.rect.AddBox("Rarity roll").Sized(880, 128).At(0, -70);
        var bar = reel.AddImage("Bar", Color.Black.WithAlpha(0.85f), new ImageShape(56, Corners.All)).Stretch();
        var edge = bar.AddImage("Edge", Color.White, new ImageShape(56, Corners.All, Stroke: 3, Glow: 18)).Stretch();
        var left = bar.AddIcon("chevron-right", 48).At(Anchor.Left, 40);
        var right = bar.AddIcon("chevron-left", 48).At(Anchor.Right, -40);
        var glow = bar.AddGlow(Color.White.WithAlpha(0.3f), 900, 170);
        // GetValues returns the rarities in order of their numbers, so a burst's index equals its
        // rarity only while the enum counts up from 0 without gaps.
        var bursts = Array.ConvertAll(Enum.GetValues<SectorRarity>(), rarity => AddBurst(reel, rarity));
        var text = reel.AddHeading("", 72).Stretch(new Insets(104, 8));

        var roller = new RarityTextRoller
        {
            rarityText = text,
            typewriter = text.Add(new Typewriter { Label = text }),
            feedbackPlayer = reel.Add(new FeedbackPlayer { Steps = [new ScaleFeedback { Duration = 0.45f }] }),
            blackBarRect = bar.RectTransform,
            trimmings = [edge, left, right, glow],
            rarityParticleSystems = bursts,
        };
        reel.Add(Content.Tune(roller, "interface.json", "rarityRoll"));
    }

    private static ParticleSystem AddBurst(RectTransform reel, SectorRarity rarity)
    {
        // The burst grows with the rarity's number: 0 gives a scale of 40, 3 gives 76.
        var burst = reel.Object.AddProp($"{rarity} burst", scale: 40 + 12 * (int)rarity);
        return burst.AddEffect(RewardEffects.Celebration(Palette.Of(rarity)));
    }
}
