/*
 * Assembles the player's ship and links it to objects made earlier. Build needs the starting
 * stats, the cursors, the ReferenceManager, the cameras, the nebula and the hyperspace effect,
 * because it looks them up under the root or reads them directly. The ship's moving parts form a
 * chain of nested objects, and the physics, sounds and drives hang from the ship itself. The guns
 * come last, on the innermost body, while the wreck stands outside the ship under the root.
 */
namespace Vantor.Game;

/// <summary>The player's ship with its tank, warp drive and shield, and the wreck that it may become.</summary>
public static class ShipScene
{
    private const float HullRadius = 0.85f;
    private const float ShieldRadius = 2;

    public static void Build(SceneObject root)
    {
        var ship = root.CreateChild("Ship");
        ship.Tag = Tags.Player;
        ship.Layer = Layers.Player;
        ship.Transform.Position = new Vector3(0, 0, -60);

        // Each level of the chain carries its own movement, so that effects add up instead of
        // overwriting one another: Stretch is squashed, Whole is what the exploder gets as the
        // intact ship, Bank is tilted by the controller and shrinks on a hit, and Lean tilts with
        // input and swells when ammo is collected. Merging two levels would make their effects
        // fight over one transform.
        var stretch = ship.CreateChild("Stretch");
        var whole = stretch.CreateChild("Whole");
        var bank = whole.CreateChild("Bank");
        var lean = bank.CreateChild("Lean");
        lean.Add(new TiltWithInput { tiltAngle = 8 });
        var hull = lean.AddPaintedMesh("Hull", ShipMeshes.Ship, Palette.Cyan);
        // One collider serves both as the controller's solid body and as the shape that
        // CharacterController moves. It sits on the ship, above the chain, so squashing and
        // tilting the model do not affect it.
        var solid = ship.Add(new SphereCollider { Radius = HullRadius });
        var collector = AddCollector(ship);
        // The lookups assume that the cursors exist. The exclamation mark only quiets the
        // compiler, so building the ship before them ends in a NullReferenceException here.
        var player = new PlayerController
        {
            playerCollider = solid,
            characterController = ship.Add(new CharacterController { Shape = solid, IsPlaneLocked = true }),
            collectionCollider = collector,
            collectorRing = AddCollectorRing(ship, collector),
            cursor = root.GetInChildren<MouseToWorld>()!.Transform,
            controllerCursor = root.GetInChildren<ControllerManager>()!.controllerCursor,
            tiltTransform = bank.Transform,
            dezarCraftParent = hull.Object,
            squash = stretch.Add(new SquashAndStretch()),
            trails = AddTrails(lean),
            warpChargeParticles = ship.AddParticles("Warp charge", ShipEffects.WarpCharge),
            collisionParticles = ship.AddParticles("Collision", ShipEffects.Collision),
            whiteHoleParticles = ship.AddParticles("White hole pull", ShipEffects.WhiteHolePull),
            spaceshipSounds = ship.AddSoundSource("engineLoop"),
            dezarSound = ship.AddSoundSource("spaceAmbience"),
            hitFeedback = AddFlash(bank, hull, Palette.Danger, -0.3f),
            ammoCollectedFeedback = AddFlash(lean, hull, Color.White, 0.45f),
        };
        // The engine loop starts silent, so nothing is heard until the volume is raised.
        player.spaceshipSounds.Volume = 0;
        ship.Add(Content.Tune(player, "ship.json", "ship"));
        root.GetInChildren<ReferenceManager>()!.playerTransform = ship.Transform;

        ship.Add(Content.Tune(new Fuel(), "ship.json", "fuel"));
        AddWarpDrive(root, ship.CreateChild("Warp drive"));
        AddShield(ship.CreateChild("Shield"));
        AddWreck(root.CreateChild("Ship exploder"), whole);
        GunsScene.AddGuns(root, lean);
    }

    /// <summary>
    /// Makes the wider trigger that gathers collectables, on a child so that it stays apart from
    /// the solid collider. The child is given the player's layer explicitly. The radius is read
    /// once from the stats here, so later upgrades have to be written to the collider itself.
    /// </summary>
    private static SphereCollider AddCollector(SceneObject ship)
    {
        var collector = ship.CreateChild("Collector");
        collector.Layer = Layers.Player;
        return collector.Add(new SphereCollider
        {
            IsTrigger = true,
            Radius = GameStats.instance.collectionCircleRadius,
        });
    }

    /// <summary>
    /// Draws the collector's reach from the collider, not from a radius of its own, so the two
    /// cannot drift apart. The line is in local space and therefore travels with the ship. With 96
    /// segments, each one spans 360 / 96 = 3.75 degrees.
    /// </summary>
    private static SmoothXZCircleFromSphereCollider AddCollectorRing(SceneObject ship, SphereCollider collector)
    {
        var ring = ship.CreateChild("Collector ring", active: false);
        var line = ring.Add(new LineRenderer
        {
            Material = ModelMaterials.Glow(Palette.Cyan, 1.2f),
            UseWorldSpace = false,
            Width = 0.22f,
        });
        return ring.Add(
            new SmoothXZCircleFromSphereCollider { lineRenderer = line, collector = collector, segments = 96 });
    }

    /// <summary>
    /// Makes the right trail a child of the left, so the one system returned leads to both. The
    /// right position is therefore a difference: with exhausts at x = -1 and x = 1, the child sits
    /// at 1 - (-1) = 2 from its parent, which lands on 1.
    /// </summary>
    private static ParticleSystem AddTrails(SceneObject body)
    {
        var left = body.AddParticles("Left trail", ShipEffects.EngineTrail);
        left.Transform.LocalPosition = ShipMeshes.Exhausts[0];
        var right = left.Object.AddParticles("Right trail", ShipEffects.EngineTrail);
        right.Transform.LocalPosition = ShipMeshes.Exhausts[1] - ShipMeshes.Exhausts[0];
        return left;
    }

    /// <summary>
    /// Tints the model while the holder changes size. The sign of swell sets the direction: -0.3
    /// for a hit shrinks it, 0.45 for ammo makes it grow.
    /// </summary>
    private static FeedbackPlayer AddFlash(SceneObject holder, MeshRenderer model, Color color, float swell) =>
        holder.Add(new FeedbackPlayer
        {
            Steps =
            [
                new FlashFeedback { Targets = [model], Color = color, Duration = 0.35f },
                new ScaleFeedback { Amount = new Vector3(swell), Duration = 0.4f },
            ],
        });

    private static void AddWarpDrive(SceneObject root, SceneObject drive)
    {
        var sound = drive.AddSoundSource("warpCharge", loop: false);
        sound.Volume = 0;
        // The camera transform passed here is the parent of the copy camera, not the camera
        // itself. The warp can then move the view while the shake works on the camera inside it,
        // so the copy camera must have a parent.
        drive.Add(Content.Tune(
            new NextSector
            {
                audioSource = sound,
                hyperspaceEffect = root.GetInChildren<HyperspaceEffect>()!,
                nebulaParticleSys = root.GetInChildren<Nebula>()!.Transform,
                nextSectorCameraEffectTransform = root.GetInChildren<CameraManager>()!.copyCamera.Transform.Parent!,
            },
            "ship.json",
            "warp"));
    }

    /// <summary>
    /// The same material object goes to the surface and to the Shield component, so what Shield
    /// changes on it shows on the bubble. It is newly made for this shield, and no other model is
    /// tinted with it.
    /// </summary>
    private static void AddShield(SceneObject shield)
    {
        var material = ModelMaterials.Glow(Palette.Cyan, 1);
        material.Shader = "shield";
        var holder = shield.CreateChild("Bubble", active: false);
        var bubble = holder.CreateChild("Surface");
        bubble.Add(new MeshRenderer { Mesh = ShipMeshes.Shield, Material = material });
        bubble.Transform.LocalScale = new Vector3(ShieldRadius);
        // Added beside the bubble and not inside it, so the burst can play while the bubble is
        // inactive.
        var burst = shield.AddParticles("Burst", ShipEffects.ShieldBurst);
        shield.Add(new Shield { child = holder, mat = material, ps = burst });
    }

    /// <summary>
    /// The exploder sits on the active holder, and the wreck below it starts inactive with its
    /// debris and explosion already built. Activating that one object brings out all the pieces.
    /// </summary>
    private static void AddWreck(SceneObject holder, SceneObject wholeShip)
    {
        var wreck = holder.CreateChild("Wreck", active: false);
        var exploder = new ShipExploder
        {
            playerShip = wholeShip.Transform,
            wreck = wreck,
            shipDebrisArray = [.. ShipMeshes.Debris.Select(piece => AddDebris(wreck, piece.Mesh, piece.Position))],
            explosionPS = wreck.AddParticles("Explosion", ShipEffects.Explosion),
        };
        holder.Add(Content.Tune(exploder, "ship.json", "crash"));
    }

    /// <summary>
    /// The position is both applied and stored as originalPosition, so a piece scattered by a crash
    /// can be returned to its place. Changing one without the other would make the two disagree.
    /// </summary>
    private static ShipDebris AddDebris(SceneObject wreck, Mesh mesh, Vector3 position)
    {
        var model = wreck.AddPaintedMesh("Debris", mesh, Palette.Amber);
        model.Transform.LocalPosition = position;
        return model.Object.Add(new ShipDebris
        {
            originalPosition = position,
            feedback = AddFlash(model.Object, model, Palette.Amber, 0.5f),
            trailPS = model.Object.AddParticles("Fire", FieldEffects.BurningTrail),
        });
    }
}
