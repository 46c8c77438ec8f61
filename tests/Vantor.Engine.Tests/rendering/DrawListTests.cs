namespace Vantor.Engine.Tests;

public class DrawListTests : EngineTest
{
    private static readonly Mesh OtherMesh = new("Other", Mesh.Quad.Vertices, Mesh.Quad.SubMeshes);

    private readonly FrameLists frame = new();
    private readonly Camera camera;

    public DrawListTests() => camera = NewObject().Add(new Camera());

    [Fact]
    public void Colours_flashes_and_order_offsets_do_not_cost_draw_calls()
    {
        for (int i = 0; i < 200; i++)
        {
            var renderer = Place(new Material { Color = new Color(i / 200f, 0, 0), Emission = i % 3 });
            renderer.Mesh = i % 2 == 0 ? Mesh.Quad : OtherMesh;
            renderer.DrawOrderOffset = i % 71;
            renderer.Flash = Color.White.WithAlpha(i % 2);
            renderer.Object.Add(new Outline());
        }

        var batches = frame.Build()[0].Batches.ToArray();

        Assert.Equal(
            [Geometry.Mesh, Geometry.Mesh, Geometry.Outline, Geometry.Outline], batches.Select(b => b.Geometry));
        Assert.All(batches, batch => Assert.Equal(100, batch.Count));
    }

    [Fact]
    public void Draw_order_comes_first_and_blended_things_go_from_far_to_near()
    {
        Place(new Material { Blend = Blend.Additive, Emission = 4 }, z: 9);
        Place(new Material { Blend = Blend.Transparent, Emission = 3 }, z: 2);
        Place(new Material { Blend = Blend.Transparent, Emission = 2 }, z: 8);
        Place(new Material { Emission = 1 }, z: 1);
        Place(new Material { Blend = Blend.Additive, DrawOrder = 1000, Emission = 0 }, z: 1);

        Assert.Equal([0, 1, 2, 3, 4], frame.Build()[0].Instances.ToArray().Select(instance => instance.Finish.X));
    }

    [Fact]
    public void A_camera_leaves_out_what_is_hidden_masked_out_of_view_or_on_a_screen_canvas()
    {
        var material = new Material();
        camera.CullingMask = LayerMask.Of(0);
        Place(material).Enabled = false;
        Place(material).Object.Layer = 3;
        Place(material, z: -5);
        Place(material).Transform.Position += new Vector3(0, 7, 0);
        Place(material).Object.SetParent(Scenes.Root.CreateRect("Canvas").Object.Add(new Canvas()).Object);
        var reachingIn = Place(material).Transform;
        reachingIn.Position += new Vector3(0, 7, 0);
        reachingIn.LocalScale = new Vector3(1, 5, 1);

        var lists = frame.Build();

        Assert.Equal((1, 1), (lists[0].Instances.Length, lists[1].Instances.Length));
        Assert.Equal(5, lists[0].Instances[0].Y.Y);
    }

    [Fact]
    public void Cameras_that_fill_textures_come_first_and_the_others_go_by_depth()
    {
        var below = NewObject().Add(new Camera { Depth = -1 });
        var view = NewObject().Add(new Camera { Depth = 5, TargetTexture = new RenderTexture(8, 8) });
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
        frame.Build();

        Assert.Equal(0, Garbage.BytesOf(() => frame.Build()));
    }

    private static MeshRenderer Place(Material material, float z = 5)
    {
        var renderer = NewObject().Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;
    }
}
