namespace Vantor.Game;

/// <summary>One depth of twinkling stars that slides down the screen and wraps round just outside the view.</summary>
public sealed class StarLayer : Renderer
{
    public required int count;
    public required float size;
    public required float brightness;

    /// <summary>In units per second; nearer layers slide faster.</summary>
    public required float speed;

    /// <summary>Whether the stars are near enough to show four rays.</summary>
    public bool hasRays;

    private static readonly Color[] Hues =
        [Color.White, Color.Hex("#BFD9FF"), Color.Hex("#9CC4FF"), Color.Hex("#FFE2B8"), Color.Hex("#E3CCFF")];

    private readonly Material material = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        DrawOrder = Material.SeeThroughOrder - 50,
    };

    public override void Draw(DrawList list)
    {
        if (list.Camera is not { } camera)
            return;

        material.Texture = hasRays ? SkyTextures.RayedStar : SkyTextures.Star;
        var area = new Vector2(camera.Aspect, 1) * camera.OrthographicSize * 2 + new Vector2(size * 3);
        var travelled = (float)(Time.Now * speed / area.Y % 1);
        var centre = Transform.Position;
        for (var star = 0; star < count; star++)
        {
            var place = new Vector2(Trait(star, 0) - 0.5f, Maths.Repeat(Trait(star, 1) - travelled, 1) - 0.5f) * area;
            var twinkle = 0.8f + 0.2f * (float)Math.Sin(Time.Now * (0.6f + 2 * Trait(star, 2)) + star);
            var magnitude = 0.55f + 0.45f * Trait(star, 3);
            var color = Hues[star % Hues.Length].WithAlpha(brightness * magnitude * twinkle);
            var position = centre + new Vector3(place.X, 0, place.Y);
            list.AddBillboard(material, position, new Vector2(size * magnitude), 0, color);
        }
    }

    private float Trait(int star, int which) => Noise.Hash(count, star, which);
}
