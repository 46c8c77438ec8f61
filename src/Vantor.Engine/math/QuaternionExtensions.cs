namespace Vantor.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn.
                return level < 1e-4f
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(
                        Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>The rotation that points z along a direction, without roll; none for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward)
        {
            var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
            return Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Abs(Quaternion.Dot(a, b));
            return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * Maths.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
        }
    }

    private static float Degrees(float radians)
    {
        var degrees = Maths.Repeat(radians * Maths.RadToDeg, 360);
        return degrees > 359.999f ? 0 : degrees;
    }
}
