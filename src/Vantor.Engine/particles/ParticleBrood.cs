namespace Vantor.Engine;

/// <summary>
/// Particles born in the same frame. Each one's whole life follows from this record and its age, so nothing is
/// simulated and a game without a picture pays only for the record.
/// </summary>
/// <param name="Span">The time before <paramref name="Birth"/> over which the births are spread.</param>
/// <param name="From">Where the object was at the start of that time.</param>
internal readonly record struct ParticleBrood(
    int Count, int Seed, double Birth, float Span, Vector3 From, EmitterPose Pose, Interval Speed, Vector3 Extents);

/// <summary>The place, turn and size of an emitting object.</summary>
internal readonly record struct EmitterPose(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static EmitterPose Of(Transform transform) =>
        new(transform.Position, transform.Rotation, MathF.Abs(transform.WorldScale.X));
}
