namespace Vantor.Engine;

/// <summary>Questions about an axis-aligned box.</summary>
public static class BoundsQueries
{
    /// <summary>The point of the box nearest to another, which is that point itself when it lies inside.</summary>
    public static Vector3 ClosestPoint(this Bounds box, Vector3 point) => Vector3.Clamp(point, box.Min, box.Max);
}
