/*
 * Builds the field's loot objects and the managers that hold them. Build takes the field's object
 * holder from FieldScene, hangs crate and key pools on it with BuildCrate and BuildKey as their
 * templates, then makes one artifact rock and one artifact pickup and hands them to
 * ArtifactManager. The builders share AddTreasure for a model and AddLamp for a light, and pass
 * their component through Content.Tune with a section name of finds.json before adding it.
 */
namespace Vantor.Game;

/// <summary>What can be found in the field besides ore: crates, keys, and the artifact with its rock.</summary>
public static class FindsScene
{
    private const string Tuning = "finds.json";

    public static void Build(SceneObject root)
    {
        var field = FieldScene.Objects(root);
        // The pools get a builder method and not a finished object, so a change to BuildCrate or
        // BuildKey reaches what is made from that template.
        field.CreateChild("Loot crates")
            .Add(new LootCratePool { templateObject = new("Crate", BuildCrate), poolSize = 3 });
        field.CreateChild("Keys").Add(new KeyPool { templateObject = new("Key", BuildKey), poolSize = 3 });

        var managers = root.CreateChild("Finds");
        managers.Add(Content.Tune(new LootCrateManager(), Tuning, "drops"));
        // The initialiser runs first, so rock, pickup, cheer and burst exist before the manager is
        // added. The rock and the pickup are single objects that start inactive, unlike the pooled
        // crates and keys.
        managers.Add(new ArtifactManager
        {
            artifactAsteroid = BuildArtifactRock(field.CreateChild("Artifact rock", active: false)),
            artifactCollectable = BuildArtifactPickup(field.CreateChild("Artifact", active: false)),
            shipUpgradeTextSpawner = BuildCheer(managers),
            artifactCollectedParticleSystem = BuildFindBurst(managers.CreateChild("Artifact burst")),
        });
    }

    private static LootCrate BuildCrate(SceneObject root)
    {
        var parts = root.AddTargetParts(Tags.Enemy, FieldMeshes.LootCrate, Palette.Amber, radius: 1.4f);
        parts.Model.Transform.LocalEulerAngles = new Vector3(60, 0, 0);
        var lamp = AddLamp(root, haloSize: 7);
        // The pulse drives the lamp through this callback: a glow of 0 gives intensity 1, 0.5
        // gives 3 and 1 gives 5.
        root.Add(new LampPulse { show = glow => lamp.Intensity = 1 + 4 * glow, pulseDuration = 0.6f });
        var crate = new LootCrate { parts = parts, destroyedSound = Sounds.Get("lootcrateDestroyed") };
        return root.Add(Content.Tune(crate, Tuning, "crate"));
    }

    private static KeyPickup BuildKey(SceneObject root)
    {
        // A key has one fixed mesh, set on the next line; the artifact builders set none and pass
        // the renderer on as artifactModel.
        var model = AddTreasure(root, Quaternion.Identity);
        model.Mesh = FieldMeshes.Key;
        AddLamp(root, haloSize: 6).Intensity = 3;
        return root.Add(Content.Tune(new KeyPickup { player = root.AddPickupParts(radius: 0.8f) }, Tuning, "key"));
    }

    private static ArtifactAsteroid BuildArtifactRock(SceneObject root)
    {
        var rock = new ArtifactAsteroid
        {
            parts = root.AddTargetParts(Tags.Asteroid, RockMeshes.ArtifactRock, Palette.Amber, radius: 2, 0.25f),
            destroyedSound = Sounds.Get("asteroidDestroyed"),
            artifactModel = AddTreasure(root, Quaternion.Euler(90, 0, 0)),
        };
        rock.artifactModel.Transform.LocalPosition = Vector3.Up * 3;
        // AddLamp hangs the lamp under the treasure, whose quarter turn would swing a local offset
        // sideways. Position is therefore set in world space, and the lamp still follows the
        // treasure as its child.
        AddLamp(rock.artifactModel.Object, haloSize: 11).Transform.Position = -Vector3.Up * 3;
        return root.Add(Content.Tune(rock, Tuning, "artifactRock"));
    }

    private static ArtifactCollectable BuildArtifactPickup(SceneObject root)
    {
        AddLamp(root, haloSize: 7).Intensity = 3;
        var pickup = new ArtifactCollectable
        {
            player = root.AddPickupParts(radius: 1.1f),
            artifactModel = AddTreasure(root, Quaternion.Euler(90, 0, 0)),
        };
        return root.Add(Content.Tune(pickup, Tuning, "artifactPickup"));
    }

    /// <summary>Adds a polished, sparkling model that is still to be given its mesh.</summary>
    private static MeshRenderer AddTreasure(SceneObject root, Quaternion rotation)
    {
        var model = root.CreateChild("Treasure");
        model.Transform.LocalRotation = rotation;
        model.Transform.LocalScale = new Vector3(1.2f);
        var renderer = model.Add(new MeshRenderer { Material = ModelMaterials.Polished });
        model.Add(new Outline { Color = Palette.Amber });
        model.AddEffect(RewardEffects.Sparkle(Palette.Amber));
        return renderer;
    }

    private static Light AddLamp(SceneObject root, float haloSize)
    {
        var lamp = root.AddProp("Lamp", -Vector3.Up * 2);
        return lamp.Add(new Light { Color = Palette.Amber, Range = 5, HaloSize = haloSize });
    }

    private static ParticleSystem BuildFindBurst(SceneObject burst)
    {
        burst.Transform.LocalScale = new Vector3(2);
        return burst.AddEffect(RewardEffects.Celebration(Palette.Amber));
    }

    private static FeedbackPlayer BuildCheer(SceneObject parent)
    {
        return parent.AddFieldTexts("Artifact cheer", height: 17, sortOrder: 2, new FloatingTextSpawner
        {
            Style = label => (label.FontSize, label.Color) = (64, Palette.Amber),
            Seconds = 1.6f,
            Rise = 120,
        });
    }
}
