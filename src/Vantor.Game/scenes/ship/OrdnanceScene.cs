/*
 * Sets up a pool for each kind of heavy weapon effect, with managers for explosions and chain
 * lightning beside them on one Ordnance object. Each pool gets a template, a name with a Make
 * method, and that method assembles one complete instance on the object it is given. Parts are
 * added first and then handed to the main component, which the method returns. Tuning comes from
 * the same file as the arsenal's, in sections of its own.
 */
namespace Vantor.Game;

/// <summary>The pools of lasers, missiles, lightning and explosions.</summary>
public static class OrdnanceScene
{
    private const string Tuning = ArsenalScene.Tuning;

    public static void Build(SceneObject root)
    {
        var holder = root.CreateChild("Ordnance");
        holder.Add(Content.Tune(new LazerPool { templateObject = new("Laser", MakeLazer) }, Tuning, "lazers"));
        holder.Add(new MissilePool { templateObject = new("Missile", MakeMissile) });
        holder.Add(new ExplosionPool { templateObject = new("Explosion", MakeExplosion) });
        holder.Add(Content.Tune(new ExplosionManager(), Tuning, "explosions"));
        // Kept in a variable because ChainLightningManager needs this pool as its source of
        // segments, so the pool has to be added first.
        var bolts = holder.Add(new ChainLightningPool { templateObject = new("Bolt", MakeBolt), poolSize = 30 });
        holder.Add(Content.Tune(new ChainLightningManager { segments = bolts }, Tuning, "chains"));
    }

    private static Lazer MakeLazer(SceneObject lazer)
    {
        lazer.AddProp("Burn").AddEffect(WeaponEffects.LazerBurn);
        var beam = lazer.Add(Content.Tune(new LazerBeam { color = AmmoColors.Of(AmmoType.Lazer) }, Tuning, "beam"));
        var hum = lazer.AddSoundSource("lazerLoop");
        return lazer.Add(Content.Tune(new Lazer { beam = beam, audioSource = hum }, Tuning, "lazer"));
    }

    private static Missile MakeMissile(SceneObject root)
    {
        // The rocket and its trail are raised by 3, with the trail 0.9 behind the rocket's centre.
        // The blast stays at the root's own position, so it shows at ground height below the
        // model.
        var missile = new Missile
        {
            model = root.AddPaintedMesh("Rocket", WeaponMeshes.Missile).Object,
            trail = root.AddParticles("Trail", WeaponEffects.MissileTrail),
            blast = root.AddParticles("Blast", WeaponEffects.MissileBlast),
        };
        missile.model.Transform.LocalScale = new Vector3(1.5f);
        missile.model.Transform.LocalPosition = Vector3.Up * 3;
        missile.trail.Transform.LocalPosition = new Vector3(0, 3, -0.9f);
        return root.Add(Content.Tune(missile, Tuning, "missile"));
    }

    private static Explosion MakeExplosion(SceneObject root)
    {
        // The lamp starts inactive on its own child, so it can be switched without touching the
        // two particle effects. Light and LightFadeOut share that child.
        var lamp = root.CreateChild("Light", active: false);
        lamp.Transform.LocalPosition = Vector3.Up * 3;
        var light = lamp.Add(new Light { Color = Palette.Amber, Range = 2.5f * FieldEffects.BlastRadius });
        // The radius and the lamp's range both come from BlastRadius, so a change to that constant
        // alters the explosion's reach and its light together.
        return root.Add(new Explosion
        {
            explosionEffect1 = root.AddParticles("Flash", FieldEffects.ExplosionCharge),
            explosionEffect2 = root.AddParticles("Blast", FieldEffects.ExplosionBlast),
            light = lamp.Add(new LightFadeOut { light = light, maxIntensity = 5, duration = 0.35f }),
            radius = FieldEffects.BlastRadius,
        });
    }

    /// <summary>
    /// Draws a bolt as two lines on one path: a halo 0.36 wide and a core 0.08 wide, which makes
    /// the halo four and a half times as broad. Both start from the same array and share one glow
    /// material. The array and the material are made anew on every call, so a change to one bolt's
    /// material does not reach the others.
    /// </summary>
    private static ChainLightningSegment MakeBolt(SceneObject bolt)
    {
        var points = new Vector3[ChainLightningSegment.Points];
        var glow = ModelMaterials.Glow(Color.White, 1);
        return bolt.Add(new ChainLightningSegment
        {
            halo = bolt.Add(new LineRenderer { Positions = points, Material = glow, Width = 0.36f }),
            core = bolt.Add(new LineRenderer { Positions = points, Material = glow, Width = 0.08f }),
            ps = bolt.AddParticles("Glitter", FieldEffects.LightningTrail),
        });
    }
}
