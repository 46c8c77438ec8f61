/*
 * Checks what FrameLists.Build makes of a scene: which lists there are, which instances each
 * holds, in what order, and how they are grouped into batches. Place sets a quad in front of the
 * shared camera, each test varies materials or objects, and Build is then read without running a
 * frame. Several tests use a material's emission or a scale as a mark, since it can be read back
 * from the instance.
 */
namespace Vantor.Engine.Tests;

public class DrawListTests : EngineTest
{
    /// <summary>
    /// Has the same vertices as the quad but is another object, so the two cannot share a batch.
    /// </summary>
    private static readonly Mesh OtherMesh = new("Other", Mesh.Quad.Vertices, Mesh.Quad.SubMeshes);

    /// <summary>
    /// Four faces of three vertices, picked by index from four corners, so no vertex is shared
    /// between faces.
    /// </summary>
    private static readonly Mesh Tetrahedron = new("Tetrahedron", [.. new[] { 0, 1, 2, 0, 3, 1, 0, 2, 3, 1, 3, 2 }.Select(i =>
        new MeshVertex(new Vector3[] { new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1) }[i], default, Color.White))]);

    private readonly FrameLists frame = new();
    private readonly Camera camera;

    /// <summary>
    /// The camera is made here because field initialisers run before the base constructor, when
    /// EngineTest has not yet set itself up.
    /// </summary>
    public DrawListTests() => camera = NewObject().Add(new Camera());

    [Fact]
    public void Colours_flashes_and_order_offsets_do_not_cost_draw_calls()
    {
        for (int i = 0; i < 200; i++)
        {
            // Each renderer gets a material of its own, so batching has to go by what the
            // materials need and not by whether they are the same object.
            var renderer = Place(new Material { Color = new Color(i / 200f, 0, 0), Emission = i % 3 });
            renderer.Mesh = i % 2 == 0 ? Mesh.Quad : OtherMesh;
            renderer.DrawOrderOffset = i % 71;
            renderer.Flash = Color.White.WithAlpha(i % 2);
            renderer.Object.Add(new Outline());
        }

        var batches = frame.Build()[0].Batches.ToArray();

        // Two meshes split the 200 renderers into 100 each, once for the meshes and once for their
        // outlines. A colour, flash or offset that broke a batch would give more than four.
        Assert.Equal(
            [Geometry.Mesh, Geometry.Mesh, Geometry.Outline, Geometry.Outline], batches.Select(b => b.Geometry));
        Assert.All(batches, batch => Assert.Equal(100, batch.Count));
    }

    [Theory]
    [InlineData(true, Shading.Lit, new[] { Geometry.Convex })]
    [InlineData(false, Shading.Lit, new[] { Geometry.Mesh, Geometry.Outline })]
    [InlineData(true, Shading.Unlit, new[] { Geometry.Mesh, Geometry.Outline })]
    public void A_convex_lit_mesh_carries_its_outline_where_rays_run_parallel(
        bool orthographic, Shading shading, Geometry[] expected)
    {
        camera.Orthographic = orthographic;
        var gem = Place(new Material { Shading = shading });
        gem.Mesh = Tetrahedron;
        gem.Object.Add(new Outline { Color = new Color(1, 0, 0), Width = 3 });

        var list = frame.Build()[0];

        Assert.Equal(expected, list.Batches.ToArray().Select(batch => batch.Geometry));
        var instance = list.Instances[0];
        // A single batch means that the outline travels in the mesh's own instance, its colour in
        // Outline and its width in Finish.Z. Where a separate outline batch exists, both stay at
        // their defaults.
        bool isCarried = expected.Length == 1;
        Assert.Equal(isCarried ? new Color(1, 0, 0) : default, instance.Outline);
        Assert.Equal(isCarried ? 3 : 0, instance.Finish.Z);
    }

    [Fact]
    public void Draw_order_comes_first_and_blended_things_go_from_far_to_near()
    {
        // Emission holds the place each quad should take and comes back as Finish.X. This one is
        // farthest away yet last, so the kind of blend counts before distance; only the two
        // transparent ones, at 8 and 2, are sorted by depth.
        Place(new Material { Blend = Blend.Additive, Emission = 4 }, z: 9);
        Place(new Material { Blend = Blend.Transparent, Emission = 3 }, z: 2);
        Place(new Material { Blend = Blend.Transparent, Emission = 2 }, z: 8);
        Place(new Material { Emission = 1 }, z: 1);
        // An explicit order of 1000 puts even an additive quad before the opaque one, so the
        // orders that the others have by default lie higher.
        Place(new Material { Blend = Blend.Additive, DrawOrder = 1000, Emission = 0 }, z: 1);

        Assert.Equal([0, 1, 2, 3, 4], frame.Build()[0].Instances.ToArray().Select(instance => instance.Finish.X));
    }

    [Fact]
    public void A_camera_leaves_out_what_is_hidden_masked_out_of_view_or_on_a_screen_canvas()
    {
        var material = new Material();
        camera.CullingMask = LayerMask.Of(0);
        // This quad and the next four each fail for one reason: switched off, wrong layer, behind
        // the camera, too high, and under a canvas.
        Place(material).Enabled = false;
        Place(material).Object.Layer = 3;
        Place(material, z: -5);
        Place(material).Transform.Position += new Vector3(0, 7, 0);
        Place(material).Object.SetParent(Scenes.Root.CreateRect("Canvas").Object.Add(new Canvas()).Object);
        // Stands as high as the quad left out above, but its fivefold height reaches back into
        // view, so culling must go by extent and not by centre.
        var reachingIn = Place(material).Transform;
        reachingIn.Position += new Vector3(0, 7, 0);
        reachingIn.LocalScale = new Vector3(1, 5, 1);

        var lists = frame.Build();

        // The second list belongs to the canvas and holds the quad that was moved under it.
        Assert.Equal((1, 1), (lists[0].Instances.Length, lists[1].Instances.Length));
        // The vertical scale of 5 shows that the one survivor is the stretched quad.
        Assert.Equal(5, lists[0].Instances[0].Y.Y);
    }

    [Fact]
    public void Cameras_that_fill_textures_come_first_and_the_others_go_by_depth()
    {
        var below = NewObject().Add(new Camera { Depth = -1 });
        var view = NewObject().Add(new Camera { Depth = 5, TargetTexture = new RenderTexture(8, 8) });
        // A camera whose texture has been released gets no list at all, so it is missing from the
        // expected order.
        NewObject().Add(new Camera { TargetTexture = new RenderTexture(8, 8) }).TargetTexture!.Release();

        Assert.Equal([view, below, camera], frame.Build().ToArray().Select(list => list.Camera));
    }

    [Fact]
    public void A_steady_scene_makes_no_garbage()
    {
        for (int i = 0; i < 50; i++)
            Place(new Material { Blend = (Blend)(i % 3) }).Object.Add(new Light { HaloSize = 1 }).Object.Add(
                new Outline());
        NewObject().Add(new LineRenderer { Material = new Material(), Positions = [Vector3.Zero, Vector3.One] });
        // The first build may allocate its buffers; the same scene built again must reuse them.
        frame.Build();

        Assert.Equal(0, Garbage.BytesOf(() => frame.Build()));
    }

    /// <summary>
    /// Leaves the quad on the camera's axis, where the default depth of 5 is in view and a negative
    /// one lies behind.
    /// </summary>
    private static MeshRenderer Place(Material material, float z = 5)
    {
        var renderer = NewObject().Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;
    }
}
