using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// Everything that one camera or overlay draws in a frame. Drawables add to it in world space; a camera's list is
/// then sorted and an overlay's is left in the order it was given.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>World-space canvases are drawn after particles unless they ask otherwise.</summary>
    public const int DefaultQuadOrder = Material.SeeThroughOrder + 100;

    public const int MaxLights = 6;

    /// <summary>How far behind a mesh its outline stands, in its radii.</summary>
    public const float OutlineSetBack = 0.4f;
    private const int OverlayOutlineRings = 3;

    private readonly List<PointLight> lights = [];
    private (Mesh? Mesh, int Instance) awaitingOutline;
    private readonly Stack<Rect> clips = [];

    /// <summary>The camera that is filming, or null for an overlay.</summary>
    public Camera? Camera { get; private set; }

    public View View { get; private set; }

    /// <summary>The draw order of the quads that the current drawable adds to a camera's list.</summary>
    public int QuadOrder { get; set; }

    /// <summary>Fades the meshes that the current drawable adds, as a canvas does with those below it.</summary>
    public float MeshOpacity { get; set; }

    public ReadOnlySpan<PointLight> Lights => CollectionsMarshal.AsSpan(lights);

    private Rect? Clip => Camera == null && clips.Count > 0 ? clips.Peek() : null;

    public bool IsVisible(Vector3 center, float radius) => View.Sees(center, radius);

    public void AddMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 localToWorld,
        Color tint,
        Color flash = default,
        int subMesh = 0,
        int orderOffset = 0)
    {
        var batch = new Batch
        {
            Geometry = IsDrawnWhole(mesh, material) ? Geometry.Convex : Geometry.Mesh,
            Mesh = mesh,
            SubMesh = subMesh,
            Material = material,
            IsMirrored = IsMirrored(localToWorld),
        };
        var finish = new Vector3(material.Emission, material.Metallic, 0);
        Queue(ref batch, Instance.At(localToWorld, Faded(material.Color * tint), flash, finish), orderOffset);
        awaitingOutline = batch.Geometry == Geometry.Convex ? (mesh, queuedInstances.Count - 1) : default;
    }

    /// <summary>Adds a rectangle that faces the camera, turned anticlockwise by some degrees.</summary>
    public void AddBillboard(Material material, Vector3 center, Vector2 size, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var along = View.Right * cos + View.Up * sin;
        var across = View.Up * cos - View.Right * sin;
        AddMesh(Mesh.Quad, material, Frame(center, along * size.X, across * size.Y), color);
    }

    /// <summary>Adds a strip that faces the camera; its texture's u runs from tail to head.</summary>
    public void AddStreak(Material material, Vector3 tail, Vector3 head, float width, Color color)
    {
        var along = head - tail;
        AddMesh(Mesh.Quad, material, Frame((tail + head) / 2, along, View.Across(along) * width), color);
    }

    /// <summary>Adds a two-sided quad by its corners in turn; without a texture it is a solid colour.</summary>
    public void AddQuad(
        Texture? texture,
        in QuadVertex a,
        in QuadVertex b,
        in QuadVertex c,
        in QuadVertex d,
        in QuadStyle style = default)
    {
        var batch = new Batch
        {
            Geometry = Geometry.Quads,
            Start = queuedVertices.Count,
            Count = 4,
            Picture = style.DistanceField ? null : texture,
            Glyphs = style.DistanceField ? texture : null,
        };
        float source = texture == null ? 0 : style.DistanceField ? 2 : 1;
        var packedStyle = new Vector4(source, style.Weight, style.Softness, style.Emission);
        foreach (var corner in (ReadOnlySpan<QuadVertex>)[a, b, c, d])
        {
            uint color = PackedColor.From(corner.Color, style.Additive);
            queuedVertices.Add(new PackedQuadVertex(corner.Position, corner.Uv, color, packedStyle));
        }

        Queue(ref batch, KeyOf(QuadOrder, Stage.Blended, FarToNear(), 0));
    }

    /// <summary>Confines what an overlay adds next to a world-space rectangle, within any earlier one.</summary>
    public void PushClip(Rect area)
    {
        if (clips.TryPeek(out var outer))
        {
            var min = Vector2.Max(area.Min, outer.Min);
            area = Rect.Between(min, Vector2.Max(min, Vector2.Min(area.Max, outer.Max)));
        }

        clips.Push(area);
    }

    public void PopClip() => clips.Pop();

    internal void AddOutline(Mesh mesh, in Matrix4x4 localToWorld, Color color, float width)
    {
        // A convex mesh that was just added draws its outline itself.
        if (awaitingOutline.Mesh == mesh && awaitingOutline.Instance == queuedInstances.Count - 1)
        {
            var instance = queuedInstances[^1];
            queuedInstances[^1] = instance with
            {
                Finish = instance.Finish with { Z = width },
                Outline = Faded(color),
            };
            awaitingOutline = default;
            return;
        }

        var batch = new Batch { Geometry = Geometry.Outline, Mesh = mesh.Hull, IsMirrored = IsMirrored(localToWorld) };

        // Set back a little, the line rims the whole model instead of every part that stands proud of it.
        float setBack = OutlineSetBack * mesh.Radius * localToWorld.X.Length();

        // Nothing smooths an overlay's edges afterwards, so there fainter rings fill the pixel beyond the line.
        int rings = Camera == null ? OverlayOutlineRings : 1;
        for (int ring = rings - 1; ring >= 0; ring--)
        {
            var finish = new Vector3(setBack * (1 + ring), 0, width + ring / (rings * Screen.Height / 1080f));
            Queue(
                ref batch, Instance.At(localToWorld, Faded(color.WithAlpha(color.A / (1 + ring))), default, finish), 0);
        }
    }

    /// <summary>Keeps the strongest lamps when there are more than the shaders take.</summary>
    internal void AddLight(PointLight light)
    {
        int place = lights.Count;
        while (place > 0 && lights[place - 1].Color.LengthSquared() < light.Color.LengthSquared())
            place--;
        lights.Insert(place, light);
        if (lights.Count > MaxLights)
            lights.RemoveAt(MaxLights);
    }

    /// <summary>
    /// Whether a camera that looks along parallel rays draws the mesh by casting them through its faces: a convex mesh
    /// of one part, with the standard lit surface and solid. Overlays keep their triangles, and their several rings of
    /// outline.
    /// </summary>
    private bool IsDrawnWhole(Mesh mesh, Material material) =>
        Camera != null && !View.IsPerspective
        && material is { Shading: Shading.Lit, Shader: null, Texture: null, Blend: Blend.Opaque }
        && ConvexShape.Of(mesh) != null;

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    private Color Faded(Color color) => color.WithAlpha(color.A * MeshOpacity);

    private Matrix4x4 Frame(Vector3 center, Vector3 x, Vector3 y) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(View.Forward, 0), new Vector4(center, 1));
}
