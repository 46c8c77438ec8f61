/*
 * Builds the crate, the ammo pickup and the drill as inactive objects and hands them to one
 * WeaponsManager on the Weapons object. Build looks up the GunHolder and the PlayerController
 * under the root, so the ship and its guns must have been built before it. Crate and pickup go
 * among the field's objects, while the drill becomes a child of the ship and moves with it.
 * Numbers that are not set here are tuned from arsenal.json, one section per component.
 */
namespace Vantor.Game;

/// <summary>The weapons crate, its pickup, the drill, and the manager that ties them together.</summary>
public static class ArsenalScene
{
    public const string Tuning = "arsenal.json";

    /// <summary>
    /// Leaves out Normal, so dictionaries keyed from this list have no entry for it. A new ammo
    /// type joins by itself, and then needs a colour, a mesh, a load sound and a gauge icon, as the
    /// ammo gauge is built from this list too.
    /// </summary>
    public static IEnumerable<AmmoType> BonusTypes => Enum.GetValues<AmmoType>().Where(type => type != AmmoType.Normal);

    public static void Build(SceneObject root)
    {
        var field = FieldScene.Objects(root);
        var guns = root.GetInChildren<GunHolder>()!;
        var holder = root.CreateChild("Weapons");
        // Names its target because the FeedbackPlayer sits on Weapons, not on the guns. The amount
        // is minus one on each axis, and the curve runs straight from 0 to 1 instead of coming
        // back, so the change ends at its full size.
        var shrink = new ScaleFeedback
        {
            Target = guns.Transform,
            Amount = -Vector3.One,
            Curve = static t => t,
            Duration = 0.2f,
        };
        var manager = new WeaponsManager
        {
            gunHolder = guns,
            weaponsCrate = MakeCrate(field.CreateChild("Weapons crate", active: false)),
            ammoPickupCollectable = MakePickup(field.CreateChild("Ammo pickup", active: false)),
            minerDrill = MakeDrill(root.GetInChildren<PlayerController>()!.Object.CreateChild("Drill", active: false)),
            shipUpgradeTextSpawner = AddAnnouncer(holder),
            gunExitMMFPlayer = holder.Add(new FeedbackPlayer { Steps = [shrink] }),
        };
        holder.Add(Content.Tune(manager, Tuning, "weapons"));
    }

    private static WeaponCrate MakeCrate(SceneObject crate)
    {
        crate.AddProp("Sparkle").AddEffect(RewardEffects.Sparkle(Palette.Good));
        return crate.Add(new WeaponCrate
        {
            parts = crate.AddTargetParts(
                Tags.Enemy, FieldMeshes.WeaponsCrate, Palette.Good, radius: 1.5f, breakSeconds: 0.15f),
            destroyedSound = Sounds.Get("wepaonsCrate"),
            debrisColor = Palette.Good,
        });
    }

    private static AmmoPickupCollecatable MakePickup(SceneObject pickup)
    {
        // The models hang from a child of their own, so that turning transformToRotate leaves the
        // pickup's root and the parts added to it unturned.
        var models = pickup.CreateChild("Models");
        var collectable = new AmmoPickupCollecatable
        {
            player = pickup.AddPickupParts(radius: 0.9f),
            transformToRotate = models.Transform,
            ammoPrefabs = BonusTypes.ToDictionary(type => type, type => AddPickupModel(models, type)),
        };
        return pickup.Add(Content.Tune(collectable, Tuning, "pickup"));
    }

    /// <summary>
    /// Builds the model for one ammo type. The beacon is a child of the model, so it takes on the
    /// 1.25 scale and goes wherever the model goes. The sound's name comes from the enum name in
    /// lower case: Pierce gives "pierceLoad", so renaming an enum member also changes which sound
    /// is asked for.
    /// </summary>
    private static AmmoTypeModelHelper AddPickupModel(SceneObject models, AmmoType type)
    {
        var color = AmmoColors.Of(type);
        var model = models.AddPaintedMesh(type.ToString(), AmmoMeshes.Of(type), color, 2).Object;
        model.Transform.LocalScale = new Vector3(1.25f);
        model.AddProp("Beacon").AddEffect(WeaponEffects.Beacon(color));
        return model.Add(
            new AmmoTypeModelHelper { loadSound = Sounds.Get($"{type.ToString().ToLowerInvariant()}Load") });
    }

    private static MinerDrill MakeDrill(SceneObject drill)
    {
        var mount = drill.CreateChild("Mount");

        // Above the plane of play, so that it is seen on the rock that it is biting.
        mount.Transform.LocalPosition = new Vector3(0, 2.5f, 1.2f);
        // The bit is a child of the mount so that the two movements stay apart: the mount plays
        // the pop-in, while the bit spins about Z and flashes and pulses on its own transform.
        var bit = mount.AddPaintedMesh("Bit", WeaponMeshes.Drill, Palette.Amber);
        // Added to the drill and not to the mount, so the mount's pop-in does not scale the
        // sparks. Their height matches the mount's 2.5, and at 3.6 they sit 2.4 ahead of its 1.2.
        // The bit's feedback starts them through an event step, as they do not play on enable.
        var sparks = drill.AddParticles("Sparks", WeaponEffects.DrillBite);
        sparks.Transform.LocalPosition = new Vector3(0, 2.5f, 3.6f);
        var miner = new MinerDrill
        {
            rotationScript = bit.Object.Add(new RandomSlowRotation { aroundZ = true, rotationSpeed = 1100 }),
            audioSource = drill.AddSoundSource("drillLoop"),
            introMMFPlayer = mount.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.3f)] }),
            mmfPlayer = bit.Object.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new FlashFeedback { Targets = [bit], Color = Palette.Amber.WithAlpha(0.5f), Duration = 0.12f },
                    new ScaleFeedback { Amount = new Vector3(0.15f, 0.15f, -0.15f), Duration = 0.14f },
                    new EventFeedback(() => sparks.Play()),
                ],
            }),
        };
        return drill.Add(Content.Tune(miner, Tuning, "drill"));
    }

    /// <summary>
    /// Makes the texts that announce ammo, with room for two at a time.
    /// </summary>
    private static FeedbackPlayer AddAnnouncer(SceneObject holder)
    {
        return holder.AddFieldTexts("Ammo name", height: 22, sortOrder: 2, new FloatingTextSpawner
        {
            Style = label => label.FontSize = 52,
            Capacity = 2,
            Seconds = 1.4f,
            Rise = 130,
        });
    }
}
