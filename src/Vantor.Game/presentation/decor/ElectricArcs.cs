namespace Vantor.Game;

/// <summary>Jagged arcs that leap around a ball of radius 1, in a flickering glow.</summary>
public sealed class ElectricArcs : Renderer
{
    private const int Arcs = 3;
    private const int Kinks = 5;
    private const float LeapsPerSecond = 12;
    private const float KinkAngle = 0.3f;

    private static readonly Color Core = Color.Hex("#CDEEFF");

    public Color glow = Color.Hex("#3F9BFF");

    private int seed;

    public override void Draw(DrawList list)
    {
        var (center, radius) = (Transform.Position, Transform.LocalScale.X);
        if (!list.IsVisible(center, radius * 2))
            return;

        var leap = (seed + (int)(Time.Now * LeapsPerSecond)) * Arcs;
        var flicker = glow.WithAlpha(0.55f + 0.2f * Scatter(leap));
        list.AddBillboard(ParticleLooks.Glow, center, new Vector2(radius * 4.6f), 0, flicker);
        for (var arc = 0; arc < Arcs; arc++)
            DrawArc(list, center + Vector3.Up * radius * 1.5f, radius, (leap + arc) * (Kinks + 2));
    }

    protected override void OnCreate() => seed = Rng.Looks.Range(0, 10_000);

    private static void DrawArc(DrawList list, Vector3 center, float radius, int key)
    {
        var tail = Vector3.Zero;
        for (var kink = 0; kink <= Kinks; kink++)
        {
            var (sin, cos) = MathF.SinCos(Scatter(key) * MathF.Tau + kink * KinkAngle);
            var head = center + new Vector3(cos, 0, sin) * radius * (0.75f + 0.7f * Scatter(key + kink + 1));
            if (kink > 0)
            {
                // The streak's picture fades toward its ends, which would leave gaps at the kinks.
                var overlap = (head - tail) * 0.3f;
                list.AddStreak(ParticleLooks.Spark, tail - overlap, head + overlap, 0.3f, Core);
            }

            tail = head;
        }
    }

    /// <summary>A number in [0, 1) that depends on the key alone, so that the arcs hold still in a pause.</summary>
    private static float Scatter(int key)
    {
        var bits = (uint)key * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return (bits >> 8) / (float)(1 << 24);
    }
}
