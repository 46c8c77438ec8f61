namespace Vantor.Game;

/// <summary>
/// An immutable heap of painted facets. Models are made by placing, painting and adding up <see cref="Solids"/>.
/// </summary>
public sealed partial class Shape(IEnumerable<Facet> facets)
{
    private const float SliverArea = 1e-8f;

    public IReadOnlyList<Facet> Facets { get; } = [.. facets.Where(facet => facet.Area > SliverArea)];

    public IEnumerable<Vector3> Corners => Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C });

    /// <summary>The middle of the box around the shape.</summary>
    public Vector3 Centre => (Corners.Aggregate(Vector3.Min) + Corners.Aggregate(Vector3.Max)) / 2;

    public Vector3 Size => Corners.Aggregate(Vector3.Max) - Corners.Aggregate(Vector3.Min);

    /// <summary>The volume that a closed shape encloses; negative when it is inside out.</summary>
    public float Volume => Facets.Sum(facet => Vector3.Dot(facet.A, Vector3.Cross(facet.B, facet.C))) / 6;

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public static Shape Join(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.Facets));

    public static Shape Repeat(int count, Func<int, Shape> part) => Join(Enumerable.Range(0, count).Select(part));

    public Shape Painted(Paint paint) => Select(facet => facet with { Paint = paint });

    /// <summary>Repaints only the facets that pass a test: stripes, tips, undersides.</summary>
    public Shape Painted(Paint paint, Func<Facet, bool> where) =>
        Select(facet => where(facet) ? facet with { Paint = paint } : facet);

    /// <summary>Colours the shape but keeps its lighter and darker facets.</summary>
    public Shape Tinted(Paint paint) =>
        Select(facet => facet with { Paint = paint with { Color = paint.Color * facet.Paint.Color } });

    /// <summary>Darkens each facet by up to this share, so that neighbours stand apart in any light.</summary>
    public Shape Mottled(double amount) =>
        Select(facet => facet with { Paint = facet.Paint.Shade(1 - amount * Noise.Hash(facet.Normal)) });

    /// <summary>Moves the shape to another sub-mesh, which is drawn with a material of its own.</summary>
    public Shape InSlot(int slot) => Select(facet => facet with { Slot = slot });

    public Shape Select(Func<Facet, Facet> change) => new(Facets.Select(change));
}
