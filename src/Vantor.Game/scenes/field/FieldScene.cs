/*
 * Creates the parent of the drifting objects and fills it with the kill walls, the burst effects,
 * and the pools of ore and its glints. Health bars and damage numbers go on the root instead, so
 * they do not move along with that parent. Other builders find the parent by name through Objects,
 * which throws if Build has not run yet.
 */
namespace Vantor.Game;

/// <summary>What all field objects share: their parent, the walls around them, ore, bars and numbers.</summary>
public static class FieldScene
{
    /// <summary>
    /// The tuning file shared by the field builders; each component reads its own section of it,
    /// such as "oreChunk" or "boss".
    /// </summary>
    public const string Tuning = "field.json";

    private const string ObjectsName = "Field objects";
    /// <summary>
    /// The distance runs from the edge of the field to the inner face of a wall, so it is how far
    /// an object may drift out before it touches one.
    /// </summary>
    private const float WallDistance = 13;
    private const float WallThickness = 40;
    private const float WallLength = 400;

    /// <summary>The parent of everything that drifts in the field, which a warp slides away as one.</summary>
    public static SceneObject Objects(SceneObject root) => root.Children.First(child => child.Name == ObjectsName);

    public static void Build(SceneObject root)
    {
        var objects = root.CreateChild(ObjectsName);
        BuildKillBox(objects.CreateChild("Kill box"));
        BuildBursts(objects.CreateChild("Bursts"));
        BuildHealthBars(root.CreateChild("Health bars"));
        BuildDamageNumbers(root);
        // Made before the glints, whose pool holds a reference to this one.
        var ore = objects.CreateChild("Ore")
            .Add(new OreChunkPool { templateObject = new("Chunk", BuildChunk), poolSize = 100 });
        objects.CreateChild("Ore glints").Add(new OreGlintPool
        {
            templateObject = new("Glint", star => star.Add(new ParticleSystem { Effect = MiningEffects.OreGlint })),
            poolSize = 24,
            ore = ore,
        });
    }

    private static void BuildKillBox(SceneObject box)
    {
        foreach (var side in new[] { Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward })
        {
            var wall = box.CreateChild("Wall");
            // Half the thickness is added because a wall is placed by its centre. The centre lies
            // 33 outside the field's edge, and the wall reaches from 13 to 53 beyond it.
            var reach = FieldArea.Size / 2 + new Vector3(WallDistance + WallThickness / 2);
            // Takes the length down to the thickness along the axis the wall faces. For the right
            // side, 400 less 1 * 360 gives 40 in x, while y and z stay 400.
            var size = new Vector3(WallLength) - Vector3.Abs(side) * (WallLength - WallThickness);
            wall.Add(new RigidBody { IsKinematic = true });
            wall.Add(new BoxCollider { Size = size, IsTrigger = true });
            wall.Add(new KillBox { center = side * reach });
        }
    }

    /// <summary>
    /// Four pools of the same type end up on one object, so looking one up by type would not tell
    /// them apart. FieldBursts holds each under its own name instead.
    /// </summary>
    private static void BuildBursts(SceneObject holder)
    {
        BurstPool Pool(string name, ParticleEffect effect, int size) => holder.Add(new BurstPool
        {
            templateObject = new(name, burst => burst.Add(new ParticleSystem { Effect = effect })),
            poolSize = size,
        });

        holder.Add(new FieldBursts
        {
            rubble = Pool("Rubble", FieldEffects.RockBreak, 20),
            shimmer = Pool("Shimmer", MiningEffects.Shimmer, 20),
            chips = Pool("Chips", MiningEffects.Chips, 20),
            glints = Pool("Glint", MiningEffects.Pickup, 5),
        });
    }

    private static void BuildHealthBars(SceneObject holder)
    {
        holder.Layer = Layers.MiscCam;
        holder.Add(new HealthBarPool { templateObject = new("Bar", bar => bar.Add(new HealthBar())), poolSize = 20 });
    }

    private static void BuildDamageNumbers(SceneObject root)
    {
        // Sizes are in canvas units: AddFieldTexts scales the canvas so that its reference height
        // spans the depth of the field, and lays it flat at height 14. The spawner then goes on
        // that canvas, beside the player it uses.
        var player = root.AddFieldTexts("Damage numbers", height: 14, sortOrder: 1, new FloatingTextSpawner
        {
            Style = label => label.FontSize = 34,
            Seconds = 0.65f,
            Rise = 56,
            Scatter = 24,
            StackHeight = 30,
        });
        player.Object.Add(new DamageFloatingTextSpawner { TextSpawnerPlayer = player });
    }

    /// <summary>
    /// The renderer gets no mesh here, so a chunk shows nothing until one is set. AddPickupParts
    /// supplies the tag, layer and trigger, and returns the pop that becomes the chunk's player.
    /// </summary>
    private static OreChunk BuildChunk(SceneObject root)
    {
        root.Transform.LocalScale = new Vector3(1.25f);
        var chunk = new OreChunk
        {
            player = root.AddPickupParts(radius: 0.35f),
            rend = root.Add(new MeshRenderer()),
            outline = root.Add(new Outline { Width = 2 }),
        };
        return root.Add(Content.Tune(chunk, Tuning, "oreChunk"));
    }
}
