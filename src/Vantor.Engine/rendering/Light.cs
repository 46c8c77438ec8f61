namespace Vantor.Engine;

/// <summary>A lamp that colours the lit surfaces near it, on top of the key and rim light every view has.</summary>
public sealed class Light : Renderer
{
    private const float FullIntensity = 5;

    private static readonly Material Halo = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        Emission = 0.6f,
        Texture = Texture.Paint(
            64, 64, uv => new Color(1, 1, 1, Maths.Falloff((uv * 2 - Vector2.One).Length(), 2.5f))),
    };

    public Color Color { get; set; } = Color.White;

    /// <summary>At 5, a surface next to the lamp is lit about as strongly as by the key light.</summary>
    public float Intensity { get; set; } = FullIntensity;

    public float Range { get; set; } = 6;

    /// <summary>The diameter of a glow drawn around the lamp itself; zero for none.</summary>
    public float HaloSize { get; set; }

    public override void Draw(DrawList list)
    {
        var position = Transform.Position;
        if (Intensity <= 0 || !list.IsVisible(position, MathF.Max(Range, HaloSize)))
            return;

        float strength = Intensity / FullIntensity;
        list.AddLight(new PointLight(position, Range, new Vector3(Color.R, Color.G, Color.B) * strength));
        if (HaloSize > 0)
            list.AddBillboard(Halo, position, new Vector2(HaloSize), 0, Color with { A = MathF.Min(strength, 1) });
    }
}
