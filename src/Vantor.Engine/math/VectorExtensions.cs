namespace Vantor.Engine;

/// <summary>Directions and helpers for a left-handed space with y up and z forward.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
