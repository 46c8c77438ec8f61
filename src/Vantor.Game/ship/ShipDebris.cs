/*
 * Throws a piece off in a partly random direction when the ship bursts, then moves and spins it at
 * a constant rate on each update.
 */
namespace Vantor.Game;

/// <summary>One burning piece of the crashed ship.</summary>
public sealed class ShipDebris : Component
{
    private const float LeastSpeed = 1;

    public required Vector3 originalPosition;
    public required FeedbackPlayer feedback;
    public required ParticleSystem trailPS;

    private Vector3 velocity;
    private float spin;

    public void BeginRandomMovement(Vector3 addedVelocity)
    {
        var exploder = ShipExploder.instance;
        var direction = (Rng.Looks.OnUnitSphere() * exploder.randomInfluence + addedVelocity.Normalized).Normalized;
        // Flattened after normalising, so a piece thrown steeply up or down moves more slowly.
        // With a baseSpeed of 5, a ship at speed 3 gives 15 before that; one at rest gives
        // LeastSpeed, so that its pieces still scatter.
        velocity = direction with { Y = 0 } * MathF.Max(addedVelocity.Length() * exploder.baseSpeed, LeastSpeed);
        spin =
            Rng.Looks.Range(exploder.minRotationSpeed, exploder.maxRotationSpeed) * (Rng.Looks.Chance(0.5f) ? 1 : -1);
        Transform.LocalRotation = Rng.Looks.Rotation();
    }

    public void PlayFeedbacks()
    {
        feedback.Play();
        trailPS.Play();
    }

    public void ReturnToStartingPos() => Transform.LocalPosition = originalPosition;

    protected override void OnUpdate()
    {
        Transform.Position += velocity * Time.Delta;
        Transform.RotateInWorld(Vector3.Up * spin * Time.Delta);
    }
}
