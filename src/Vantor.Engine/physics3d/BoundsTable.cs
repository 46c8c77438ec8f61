using System.Runtime.Intrinsics;

namespace Vantor.Engine;

/// <summary>
/// The bounding boxes of one layer's colliders, in columns that are scanned eight at a time. Nearly everything in
/// the field moves every frame, and at these counts rewriting a row is far cheaper than keeping a tree balanced.
/// </summary>
internal sealed class BoundsTable
{
    private const int Lanes = 8;

    // The columns are the lowest x, y and z followed by the highest x, y and z.
    private readonly float[][] columns = [[], [], [], [], [], []];
    private Collider[] colliders = [];

    public int Count { get; private set; }

    public Collider this[int row] => colliders[row];

    public void Add(Collider collider)
    {
        if (Count == colliders.Length)
            Grow();
        collider.Row = Count;
        colliders[Count++] = collider;
    }

    public void Remove(Collider collider)
    {
        var last = --Count;
        foreach (var column in columns)
            column[collider.Row] = column[last];
        colliders[collider.Row] = colliders[last];
        colliders[last].Row = collider.Row;
        colliders[last] = null!;
    }

    public void Write(int row, Vector3 min, Vector3 max)
    {
        columns[0][row] = min.X;
        columns[1][row] = min.Y;
        columns[2][row] = min.Z;
        columns[3][row] = max.X;
        columns[4][row] = max.Y;
        columns[5][row] = max.Z;
    }

    /// <summary>Appends the colliders whose bounding box meets the given box.</summary>
    public void Collect(Vector3 min, Vector3 max, List<Collider> found)
    {
        for (var first = 0; first < Count; first += Lanes)
        {
            var hits = Meets(0, first, min.X, max.X) & Meets(2, first, min.Z, max.Z);
            if (hits == 0)
                continue;
            for (hits &= Meets(1, first, min.Y, max.Y); hits != 0; hits &= hits - 1)
            {
                var row = first + BitOperations.TrailingZeroCount(hits);
                if (row < Count)
                    found.Add(colliders[row]);
            }
        }
    }

    private uint Meets(int axis, int first, float min, float max)
    {
        var startsBefore = Vector256.LessThanOrEqual(Vector256.Create(columns[axis], first), Vector256.Create(max));
        var endsAfter = Vector256.GreaterThanOrEqual(Vector256.Create(columns[axis + 3], first), Vector256.Create(min));
        return (startsBefore & endsAfter).ExtractMostSignificantBits();
    }

    private void Grow()
    {
        var capacity = Math.Max(8 * Lanes, colliders.Length * 2);
        Array.Resize(ref colliders, capacity);
        for (var i = 0; i < columns.Length; i++)
            Array.Resize(ref columns[i], capacity);
    }
}
