/*
 * Sets up the pools of rocks, mines and electricity, and the spawner that gets the asteroid list,
 * the boss and the white hole. Each pool receives a name and a build method, which turns an object
 * into its template. Build needs FieldScene.Build to have run, because it puts the pools under the
 * field objects made there.
 */
namespace Vantor.Game;

/// <summary>The rocks, mines and rare objects of the field, and the spawner that places them.</summary>
public static class AsteroidsScene
{
    public static void Build(SceneObject root)
    {
        var objects = FieldScene.Objects(root);
        objects.CreateChild("Rocks").Add(new AsteroidPool { templateObject = new("Rock", BuildRock), poolSize = 60 });
        objects.CreateChild("Mines").Add(new DezarMinePool { templateObject = new("Mine", BuildMine) });
        objects.CreateChild("Electricity").Add(new ElectricityPool { templateObject = new("Crackle", BuildCrackle) });

        var spawner = new AsteroidSpawner
        {
            asteroidPrefabs = Content.Load<AsteroidPrefab[]>("asteroids.json"),
            bossAsteroid = BossProp.Build(objects),
            whiteHole = WhiteHoleProp.Build(objects),
        };
        // The spawner hangs from the root, so it stays put when the field objects are moved. Tune
        // runs before Add, so the component joins its object with the tuned values.
        root.CreateChild("Spawner").Add(Content.Tune(spawner, FieldScene.Tuning, "spawner"));
    }

    /// <summary>
    /// The radius drives more than the collider: AddTargetParts makes the mass its cube, here
    /// 2.744, and the spin 36 / 1.4, about 25.7.
    /// </summary>
    private static Asteroid BuildRock(SceneObject root)
    {
        var rock = new Asteroid
        {
            parts = root.AddTargetParts(Tags.Asteroid, RockMeshes.Plain[0], ModelMaterials.RockOutline, radius: 1.4f),
            destroyedSound = Sounds.Get("asteroidDestroyed"),
        };
        return root.Add(Content.Tune(rock, FieldScene.Tuning, "asteroid"));
    }

    private static DezarMine BuildMine(SceneObject root)
    {
        var parts = root.AddTargetParts(Tags.DezarMine, FieldMeshes.Mine, Palette.Danger, radius: 1.1f);
        // The lamps are a mesh of their own so that they can be tinted apart from the body, and a
        // child of the model so that they turn and swell with it.
        var lamps = parts.Model.CreateChild("Lamps")
            .AddMesh(FieldMeshes.MineLamps);
        var light = parts.Model.Add(new Light { Color = Palette.Danger, Range = 5, HaloSize = 7 });
        // Lamps and light follow one brightness. At 0 the lamps keep a shade of 0.55 and the light
        // is out; at 0.5 they are at 0.775 and 2.5; at 1 at full colour and 5.
        root.Add(new LampPulse
        {
            show = brightness =>
            {
                lamps.Tint = Palette.Danger.Shade(0.55f + 0.45f * brightness);
                light.Intensity = 5 * brightness;
            },
        });
        return root.Add(new DezarMine
        {
            parts = parts,
            destroyedSound = Sounds.Get("spacemineDestroyed"),
            debrisColor = Palette.Danger,
        });
    }

    private static ElectricityPrefab BuildCrackle(SceneObject root)
    {
        root.Add(new ElectricArcs());
        return root.Add(new ElectricityPrefab());
    }
}
