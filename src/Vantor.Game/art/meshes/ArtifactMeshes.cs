using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>
/// The thirteen gold relics and their podium. A relic is 2 at its longest, centred and upright, its face towards
/// negative z; a quarter turn about x shows it to the field's camera.
/// </summary>
[ProcessWide]
public static partial class ArtifactMeshes
{
    /// <summary>How far the podium reaches down from its top, which is at the origin.</summary>
    public const float PodiumHeight = 1.6f;

    // In the order of the artifact types.
    private static readonly Func<Shape>[] Designs =
        [AICore, Coin, Amplifier, Accelerant, Star, Skull, Machinery, AlienBones, FocusGem, Egg, Dagger, Relic, Arrow];

    public static IReadOnlyList<Mesh> All =>
        field ??= [.. Designs.Select(design => design().Fitted(2).ToMesh(design.Method.Name))];

    /// <summary>2.4 across.</summary>
    public static Mesh Podium => field ??= BuildPodium().ToMesh();

    public static Mesh Of(ArtifactType type) => All[(int)type];

    private static Shape BuildPodium() => Shape.Join(
        Lathe(8, (1.2, -PodiumHeight), (1.2, -1.42), (0.9, -1.22)).Painted(Gunmetal),
        Lathe(8, (0.78, -1.25), (0.66, -0.45)).Painted(Navy),
        Box(0.09, 0.62, 0.05).Turned(-8, 0, 0).At(0, -0.85, 0.67).Around(8).Painted(Cyan.Lit(0.7)),
        Lathe(8, (0.72, -0.48), (1.08, -0.26), (1.08, -0.1), (0.98, -0.02)).Painted(Gunmetal),
        Prism(8, 1.11, 0.07).At(0, -0.18, 0).Painted(Gold),
        Prism(8, 0.8, 0.04).At(0, -0.02, 0).Painted(Soot),
        Torus(0.8, 0.035, segments: 8).Painted(Cyan.Lit()));

    private static Shape Jewel(int sides, double radius, double thickness, Paint paint) =>
        Lathe(sides, (radius * 0.55, -thickness / 2), (radius, -thickness / 4),
            (radius, thickness / 4), (radius * 0.55, thickness / 2))
            .Painted(paint.Lit(0.6))
            .Mottled(0.3);

    private static Shape Starburst(int points, double outer, double inner, double thickness) => Hull(
        (0, 0, outer), (0, thickness / 2, 0), (0, -thickness / 2, 0),
        (inner * Math.Sin(Math.PI / points), 0, inner * Math.Cos(Math.PI / points)),
        (-inner * Math.Sin(Math.PI / points), 0, inner * Math.Cos(Math.PI / points))).Around(points);
}
