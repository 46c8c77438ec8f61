namespace Vantor.Engine;

/// <summary>A kinematic body that is steered by displacements and slides along the solids in its way.</summary>
public sealed class CharacterController : RigidBody
{
    private const int MostStrides = 256;
    private const int PassesPerStride = 4;
    private const float ShortestStride = 0.05f;

    public CharacterController() => IsKinematic = true;

    /// <summary>The solid that is moved. While it is switched off, nothing is in the way.</summary>
    public required Collider Shape { get; init; }

    /// <summary>Moves at once; whatever is bumped into is reported as a collision by the next physics step.</summary>
    public void Move(Vector3 displacement)
    {
        if (!Shape.IsActiveAndEnabled || !DetectCollisions)
        {
            Transform.Position += displacement;
            return;
        }

        // A stride of half the shape's thickness cannot carry its middle through even the thinnest wall.
        var volume = Shape.Measure();
        var thickness = volume.Radius + MathF.Min(volume.Core.X, MathF.Min(volume.Core.Y, volume.Core.Z));
        var stride = MathF.Max(thickness / 2, ShortestStride);
        var strides = Math.Clamp((int)MathF.Ceiling(displacement.Length() / stride), 1, MostStrides);
        for (var i = 0; i < strides; i++)
        {
            Transform.Position += displacement / strides;
            for (var pass = 0; pass < PassesPerStride; pass++)
            {
                if (!StepOutOfSolids(stride))
                    break;
            }
        }
    }

    private bool StepOutOfSolids(float longestStep)
    {
        var volume = Shape.Measure();
        var hasMoved = false;
        foreach (var other in Physics.Colliders.Near(volume.Bounds, Physics.World.LayersThatMeet(Shape.Object.Layer)))
        {
            var isObstacle = !other.IsTrigger && other.IsTangible && other.Body != this;
            if (!isObstacle || !volume.Penetrates(other.Volume, out var wayOut, out var depth))
                continue;

            Physics.World.AddBump(new ContactPair(Shape, other));
            if (depth <= 2 * Slop)
                continue;
            Transform.Position += Constrain(wayOut) * MathF.Min(depth - Slop, longestStep);
            volume = Shape.Measure();
            hasMoved = true;
        }

        return hasMoved;
    }
}
