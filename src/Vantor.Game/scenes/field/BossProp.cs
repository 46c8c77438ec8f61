/*
 * Builds the boss rock from the shared target parts, along with the essence and the two explosion
 * bursts that it refers to. Build returns the boss on an inactive object, which the spawner keeps.
 * The essence, also inactive, and the bursts hang from the same parent as the rock and not from
 * the rock itself, so they can show while it is inactive.
 */
namespace Vantor.Game;

/// <summary>The boss rock, its explosion, and the essence that it holds.</summary>
public static class BossProp
{
    public static BossAsteroid Build(SceneObject parent)
    {
        var root = parent.CreateChild("Boss rock", active: false);
        // The longer break makes the swelling last 0.8 seconds and its flash three times that,
        // 2.4, against 0.1 and 0.3 for other targets. The radius gives a mass of about 59 and a
        // punch of about 0.07 instead of 0.2.
        var parts = root.AddTargetParts(Tags.Boss, RockMeshes.Boss, Palette.Essence, radius: 3.9f, breakSeconds: 0.8f);
        parts.Outline.Width = 3.5f;
        // Recolours the flash steps that AddTargetParts has already made, so it must come after
        // that call. The hit flash drops from white at 0.6 to a tint at 0.1, and the break flash
        // from 0.85 to 0.22.
        parts.HitFeedback.Step<FlashFeedback>().Color = Palette.Essence.WithAlpha(0.1f);
        parts.BreakFeedback.Step<FlashFeedback>().Color = Palette.Essence.WithAlpha(0.22f);
        parts.Model.AddEffect(MiningEffects.BossAura);

        var boss = new BossAsteroid
        {
            parts = parts,
            destroyedSound = Sounds.Get("bossDestroyed"),
            debrisColor = Palette.Essence,
            oreEssence = BuildEssence(parent),
            explosionParticleSystem =
                Burst(parent, "Boss explosion", FieldEffects.BossExplosion, FieldEffects.BossDebris),
        };
        return root.Add(Content.Tune(boss, FieldScene.Tuning, "boss"));
    }

    /// <summary>
    /// The trigger sphere stays on the root at field height, where it can be touched, while only
    /// the visible model is raised by the stand.
    /// </summary>
    private static OreEssence BuildEssence(SceneObject parent)
    {
        var root = parent.CreateChild("Essence", active: false);
        root.Layer = Layers.Collectable;
        root.Add(new SphereCollider { Radius = 1, IsTrigger = true });

        // Lifted, so that it shows through the smoke of the explosion.
        var stand = root.AddProp("Stand", Vector3.Up * 9);
        // The pop on appearing scales the stand and the later feedback scales the model below it,
        // so the two do not write to the same scale.
        stand.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.5f)], PlayOnEnable = true });
        var model = stand.AddProp("Model", scale: 2.6f);
        var renderer = model.AddMesh(OreMeshes.Essence);
        model.Add(new Outline { Color = Color.White });

        // Hangs from the root and not from the stand, so the lightning stays at field height and
        // is not scaled by the pop.
        var lightning = root.CreateChild("Lightning");
        lightning.Add(new ElectricArcs { glow = Palette.Essence });
        lightning.AddEffect(MiningEffects.EssenceDraw);

        var essence = new OreEssence
        {
            model = model.Transform,
            lighting = lightning.Transform,
            modelMMFPlayer = model.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new ScaleFeedback { Amount = new(-0.8f), Curve = t => Ease.InBack.At(t, 4), Duration = 0.25f },
                    new FlashFeedback { Targets = [renderer], Duration = 0.6f },
                ],
            }),
            chargeSound = root.AddSoundSource("essenceCharge", loop: false),
            onDeath = Burst(parent, "Essence burst", FieldEffects.EssenceFlash, FieldEffects.EssenceShards),
        };
        return root.Add(Content.Tune(essence, FieldScene.Tuning, "essence"));
    }

    /// <summary>
    /// Puts both effects on one active object and returns the light one. The debris system is not
    /// returned, so a holder of the result reaches it only through the object that the two share.
    /// </summary>
    private static ParticleSystem Burst(SceneObject parent, string name, ParticleEffect light, ParticleEffect debris)
    {
        var burst = parent.CreateChild(name);
        burst.Add(new ParticleSystem { Effect = debris });
        return burst.Add(new ParticleSystem { Effect = light });
    }
}
