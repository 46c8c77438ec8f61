namespace Vantor.Game;

/// <summary>The colour of a part, and how strongly it shines by itself (0 for a surface that is merely lit).</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public Paint Lit(double glow = 1) => this with { Glow = (float)glow };

    public Paint Shade(double brightness) => this with { Color = Color.Shade((float)brightness) };
}
