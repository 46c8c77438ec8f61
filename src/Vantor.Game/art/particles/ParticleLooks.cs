using static Vantor.Engine.Maths;

namespace Vantor.Game;

/// <summary>The few pictures and the one mesh that all particles are made of, so that they batch.</summary>
internal static class ParticleLooks
{
    private static readonly Texture Puff = Texture.Paint(128, 128, uv => PuffAt(uv * 2 - Vector2.One));

    /// <summary>A soft halo.</summary>
    public static readonly Material Glow = Light(Picture(64, point => Falloff(point.Length(), 2.4f)), emission: 0.5f);

    /// <summary>A bright bead.</summary>
    public static readonly Material Dot = Light(Picture(32, point => Falloff(point.Length(), 1) * 2.2f));

    /// <summary>A streak that thins and dims towards its tail on the left.</summary>
    public static readonly Material Spark = Light(Picture(64, SparkAt));

    /// <summary>A shock front with a crisp outside and a haze within.</summary>
    public static readonly Material Ring = Light(Picture(256, RingAt), emission: 0.7f);

    /// <summary>A glint with four points.</summary>
    public static readonly Material Star = Light(Picture(128, StarAt));

    /// <summary>A billow of fire. It covers what is behind it, so that a crowd of them keeps its colour.</summary>
    public static readonly Material Flame = Billow(emission: 0.55f);

    public static readonly Material Smoke = Billow(emission: 0);

    public static readonly Material Rubble = new();
    public static readonly Material Crystal = new() { Emission = 0.6f };

    public static readonly Mesh Shard = MakeShard();

    private static Material Light(Texture picture, float emission = 1) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = picture, Emission = emission };

    private static Material Billow(float emission) => new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        Texture = Puff,
        Emission = emission,
        DrawOrder = Material.SeeThroughOrder - 1,
    };

    private static Texture Picture(int size, Func<Vector2, float> opacityAt) =>
        Texture.Paint(size, size, uv => Color.White.WithAlpha(Clamp01(opacityAt(uv * 2 - Vector2.One))));

    private static float SparkAt(Vector2 point)
    {
        const float Head = 0.6f;
        var along = point.X > Head ? (1 - point.X) / (1 - Head) : (1 + point.X) / (1 + Head);
        return Falloff(MathF.Abs(point.Y) / MathF.Sqrt(along), 1) * along * 2;
    }

    private static float RingAt(Vector2 point)
    {
        var beyond = point.Length() - 0.93f;
        var haze = beyond < 0 ? Falloff(-beyond / 0.45f, 3) * 0.35f : 0;
        return Falloff(MathF.Abs(beyond) / 0.035f, 1) * 1.2f + haze;
    }

    private static float StarAt(Vector2 point)
    {
        var arms = MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y));
        return Falloff(arms, 1) * 5 + Falloff(point.Length(), 4) * 0.6f;
    }

    // A lump with uneven flat facets, to match the rocks.
    private static Color PuffAt(Vector2 point)
    {
        ReadOnlySpan<float> edgeDistances = [0.86f, 0.66f, 0.8f, 0.84f, 0.62f, 0.82f, 0.74f, 0.7f];
        var (reach, facing) = (0f, 0f);
        for (var edge = 0; edge < edgeDistances.Length; edge++)
        {
            var (sin, cos) = MathF.SinCos(edge * MathF.Tau / edgeDistances.Length);
            var towardEdge = (point.X * cos + point.Y * sin) / edgeDistances[edge];
            if (towardEdge > reach)
                (reach, facing) = (towardEdge, cos);
        }

        var shade = reach < 0.5f ? 1 : 0.82f + 0.15f * facing;
        return Color.White.Shade(shade).WithAlpha(Clamp01((1 - reach) * 14));
    }

    private static Mesh MakeShard()
    {
        Vector3[] waist = [new(0.6f, 0.1f, 0), new(0, -0.1f, 0.5f), new(-0.5f, 0.2f, 0), new(0.1f, 0, -0.45f)];
        Vector3[] tips = [new(0.1f, 1, 0.1f), new(-0.1f, -0.7f, 0)];
        var vertices = new List<MeshVertex>();
        for (var i = 0; i < waist.Length; i++)
        {
            var (left, right) = (waist[i], waist[(i + 1) % waist.Length]);
            AddFace(left, tips[0], right);
            AddFace(right, tips[1], left);
        }

        return new Mesh("Shard", [.. vertices]);

        void AddFace(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            vertices.AddRange(new[] { a, b, c }.Select(corner => new MeshVertex(corner, normal, Color.White)));
        }
    }
}
