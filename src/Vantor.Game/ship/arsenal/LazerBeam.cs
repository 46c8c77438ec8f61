namespace Vantor.Game;

/// <summary>The look of a laser: a throbbing shaft of light from beyond the top of the screen, and its flare.</summary>
public sealed class LazerBeam : Renderer
{
    private const float Height = 20;
    private const float Length = 70;
    private const float ThrobSpeed = 26;

    private static readonly Vector3 Slant = Vector3.Normalize(new Vector3(-0.22f, 0, 1));

    public required Color color;

    /// <summary>From 0, when nothing is seen, to 1.</summary>
    public float Strength { get; set; }

    public override void Draw(DrawList list)
    {
        var foot = Transform.Position with { Y = Height };
        var width = Strength * (1 + 0.2f * MathF.Sin((float)Time.Now * ThrobSpeed + foot.X));
        list.QuadOrder = Material.SeeThroughOrder;
        DrawShaft(list, foot, 1.1f * width, color.WithAlpha(0.5f));
        DrawShaft(list, foot, 0.42f * width, color);
        DrawShaft(list, foot, 0.16f * width, Color.White);
    }

    private static void DrawShaft(DrawList list, Vector3 foot, float halfWidth, Color color)
    {
        var side = Vector3.Cross(Vector3.Up, Slant) * halfWidth;
        var top = foot + Slant * Length;
        var faded = color.WithAlpha(0);
        list.AddQuad(
            ParticleLooks.Glow.Texture!,
            new(foot + side, new(1, 0.5f), color),
            new(foot - side, new(0, 0.5f), color),
            new(top - side, new(0, 0.5f), faded),
            new(top + side, new(1, 0.5f), faded),
            new QuadStyle { Additive = true, Emission = 0.9f });
    }
}
