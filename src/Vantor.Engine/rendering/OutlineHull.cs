namespace Vantor.Engine;

/// <summary>Welds a faceted mesh into the shell that outlines are drawn from.</summary>
internal static class OutlineHull
{
    private const float WeldsPerUnit = 4096;

    public static Mesh Of(Mesh mesh)
    {
        var welded = new Dictionary<Vector3, int>();
        var positions = new List<Vector3>();
        int[] indices = [.. mesh.SubMeshes.SelectMany(group => group).Select(i => Weld(mesh.Vertices[i].Position))];

        // Weighting by the angle at the corner keeps the result independent of how a face was cut into triangles.
        var normals = new Vector3[positions.Count];
        for (int corner = 0; corner < indices.Length; corner++)
        {
            int first = corner - corner % 3;
            var here = positions[indices[corner]];
            var toNext = positions[indices[first + (corner + 1) % 3]] - here;
            var toLast = positions[indices[first + (corner + 2) % 3]] - here;
            var across = Vector3.Cross(toNext, toLast);
            float area = across.Length();
            if (area > 0)
                normals[indices[corner]] += across / area * MathF.Atan2(area, Vector3.Dot(toNext, toLast));
        }

        var vertices = positions.Select((position, i) => new MeshVertex(position, Direction(normals[i]), Color.White));
        return new Mesh(mesh.Name + " hull", [.. vertices], indices);

        int Weld(Vector3 position)
        {
            // Adding zero turns a negative zero into a positive one.
            var cell = Vector3.Round(position * WeldsPerUnit) + Vector3.Zero;
            if (welded.TryAdd(cell, positions.Count))
                positions.Add(position);
            return welded[cell];
        }
    }

    private static Vector3 Direction(Vector3 sum) => sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : default;
}
