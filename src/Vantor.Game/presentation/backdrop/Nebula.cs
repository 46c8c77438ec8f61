namespace Vantor.Game;

/// <summary>The clouds behind the field: a sheet that churns slowly and can change colour.</summary>
public sealed class Nebula : Renderer
{
    private const double SecondsPerLoop = 1500;

    private readonly Material material = new()
    {
        Shading = Shading.Unlit,
        Shader = "nebula",

        // After everything else that is solid, so that what it hides behind costs nothing to shade.
        DrawOrder = Material.SeeThroughOrder - 100,
    };

    private SectorRarityColorScheme from;
    private SectorRarityColorScheme target;
    private float blendSeconds;
    private float secondsBlended;

    /// <summary>The colours on show at this moment.</summary>
    public SectorRarityColorScheme Colors => secondsBlended >= blendSeconds
        ? target
        : SectorRarityColorScheme.Lerp(from, target, secondsBlended / blendSeconds);

    /// <summary>Where in the clouds the view lies, in fractions of the pattern; another place is another sky.</summary>
    public Vector2 Region { get; set; }

    /// <summary>Changes colour, at once or over some seconds of real time.</summary>
    public void Show(SectorRarityColorScheme scheme, float seconds = 0) =>
        (from, target, blendSeconds, secondsBlended) = (Colors, scheme, seconds, 0);

    public override void Draw(DrawList list)
    {
        var colors = Colors;
        material.Texture = SkyTextures.Clouds;
        material.SetColor("_Sky", colors.skyBoxColor);
        material.SetColor("_Clouds", colors.nebulaStartColor1);
        material.SetColor("_Wisps", colors.nebulaStartColor2);
        material.Parameters["_Drift"] = new Vector4(Region, (float)(Time.Now / SecondsPerLoop % 1), 0);
        list.AddMesh(Mesh.Quad, material, Transform.LocalToWorld, Color.White);
    }

    protected override void OnUpdate() => secondsBlended += Time.RealDelta;
}
