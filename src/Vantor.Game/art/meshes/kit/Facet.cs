namespace Vantor.Game;

/// <summary>One flat triangle of a <see cref="Shape"/>, with its paint and the sub-mesh that it belongs to.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Paint Paint, int Slot = 0)
{
    public Facet(Vector3 a, Vector3 b, Vector3 c) : this(a, b, c, Paints.Blank)
    {
    }

    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;

    public Facet Flipped => this with { B = C, C = B };
}
