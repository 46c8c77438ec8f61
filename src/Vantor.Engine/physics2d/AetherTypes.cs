using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantor.Engine;

/// <summary>Converts between our vectors and the 2D solver's.</summary>
internal static class AetherTypes
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);
}
