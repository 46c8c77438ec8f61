namespace Vantor.Engine;

/// <summary>Questions about an axis-aligned box.</summary>
public static class BoundsQueries
{
    /// <summary>The point of the box nearest to another, which is that point itself when it lies inside.</summary>
    public static Vector3 ClosestPoint(this Bounds box, Vector3 point) => Vector3.Clamp(point, box.Min, box.Max);

    /// <summary>Where along a ray the box begins and ends. It begins behind a ray that starts inside.</summary>
    public static bool IsCrossedBy(this Bounds box, Ray ray, out float enter, out float exit)
    {
        (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        var (low, high) = (box.Min - ray.Origin, box.Max - ray.Origin);
        for (var axis = 0; axis < 3; axis++)
        {
            var pace = ray.Direction[axis];
            if (pace != 0)
            {
                enter = MathF.Max(enter, (pace > 0 ? low : high)[axis] / pace);
                exit = MathF.Min(exit, (pace > 0 ? high : low)[axis] / pace);
            }
            else if (low[axis] > 0 || high[axis] < 0)
            {
                return false;
            }
        }

        return enter <= exit && exit >= 0 && float.IsFinite(exit);
    }
}
