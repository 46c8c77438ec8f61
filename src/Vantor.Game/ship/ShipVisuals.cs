namespace Vantor.Game;

/// <summary>Draws a model out along its nose the faster it moves.</summary>
public sealed class SquashAndStretch : Component
{
    private const float LongestStretch = 3.5f;

    /// <summary>The length gained per unit of speed.</summary>
    public float intensity;

    private Vector3 previousPosition;

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;
        var speed = Vector3.Distance(Transform.Position, previousPosition) / Time.Delta;
        var length = MathF.Min(1 + speed * intensity, LongestStretch);
        var girth = 1 / MathF.Sqrt(length);
        Transform.LocalScale = new Vector3(girth, girth, length);
        previousPosition = Transform.Position;
    }
}

/// <summary>Leans a model against the sideways part of a diagonal move.</summary>
public sealed class TiltWithInput : Component
{
    public float tiltAngle = 30;
    public float tiltSpeed = 5;

    private float roll;

    protected override void OnUpdate()
    {
        if (Fuel.instance.isOutOfFuel)
            return;
        var move = GameInputService.Instance.Move;
        var targetZ = MathF.Abs(move.Y) > 0.001f ? -move.X * tiltAngle : 0;
        roll = Maths.Lerp(roll, targetZ, Time.Delta * tiltSpeed);
        Transform.LocalRotation = Quaternion.Euler(0, 0, roll);
    }
}

/// <summary>The ring that races out from the ship in an expansion, taking the collector's reach along.</summary>
public sealed class SmoothXZCircleFromSphereCollider : Component
{
    public required LineRenderer lineRenderer;
    public required SphereCollider collector;
    public int segments = 64;
    public float smoothSpeed = 5;
    public float currentRadius;
    public float targetRadius;

    protected override void OnCreate() => lineRenderer.Positions = new Vector3[segments + 1];

    protected override void OnUpdate()
    {
        currentRadius = Maths.Lerp(currentRadius, targetRadius, smoothSpeed * Time.Delta);
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i % segments * MathF.Tau / segments);
            lineRenderer.Positions[i] = new Vector3(cos, 0, sin) * currentRadius;
        }

        // Only the sphere grows: the stat is saved and upgraded, and must never hold a passing value.
        collector.Radius = MathF.Max(currentRadius, GameStats.instance.collectionCircleRadius);
    }
}
