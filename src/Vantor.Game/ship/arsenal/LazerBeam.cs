/*
 * Draws a laser as three nested quads that share a foot and fade out towards the top. Strength,
 * set from outside, scales their width, and a sine wave makes that width throb. OnUpdate moves the
 * wave on and picks a new range and speed after each full turn; Draw only reads the result.
 */
namespace Vantor.Game;

/// <summary>The look of a laser: a throbbing shaft of light from beyond the top of the screen, and its flare.</summary>
public sealed class LazerBeam : Renderer
{
    private const float Height = 20;
    private const float Length = 70;

    /// <summary>
    /// Of length 1, so that Length is the true length of the shaft, and level, as its Y is 0.
    /// </summary>
    private static readonly Vector3 Slant = Vector3.Normalize(new Vector3(-0.22f, 0, 1));

    public required Color color;
    public float globalMinScale = 0.8f;
    public float globalMaxScale = 1.2f;

    /// <summary>Of the throb, in radians a second.</summary>
    public float minSpeed = 2;
    public float maxSpeed = 6;

    private float oscMin = 1;
    private float oscMax = 1;
    /// <summary>
    /// Stays 0 until the first update, which takes that as the sign to pick a throb; until then
    /// both bounds are 1 and the width is plain Strength.
    /// </summary>
    private float oscSpeed;
    private float phase;

    /// <summary>From 0, when nothing is seen, to 1.</summary>
    public float Strength { get; set; }

    public override void Draw(DrawList list)
    {
        var foot = Transform.Position with { Y = Height };
        // Brings the sine from -1..1 to 0..1: with bounds of 0.9 and 1.1 the factor is 1 at phase
        // 0 and 1.1 a quarter turn later.
        var width = Strength * float.Lerp(oscMin, oscMax, (MathF.Sin(phase) + 1) / 2);
        list.QuadOrder = Material.SeeThroughOrder;
        DrawShaft(list, foot, 1.1f * width, color.WithAlpha(0.5f));
        DrawShaft(list, foot, 0.42f * width, color);
        DrawShaft(list, foot, 0.16f * width, Color.White);
    }

    protected override void OnUpdate()
    {
        phase += oscSpeed * Time.Delta;
        if (oscSpeed == 0 || phase > MathF.Tau)
            PickThrob();
    }

    private void PickThrob()
    {
        // The two draws may come in either order, so they are sorted into the lower and the upper
        // bound.
        var one = Rng.Looks.Range(globalMinScale, globalMaxScale);
        var other = Rng.Looks.Range(globalMinScale, globalMaxScale);
        (oscMin, oscMax) = (MathF.Min(one, other), MathF.Max(one, other));
        oscSpeed = Rng.Looks.Range(minSpeed, maxSpeed);
        phase = 0;
    }

    private static void DrawShaft(DrawList list, Vector3 foot, float halfWidth, Color color)
    {
        // Up and Slant are at right angles and of length 1, so the product is too, and halfWidth
        // is exact.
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
