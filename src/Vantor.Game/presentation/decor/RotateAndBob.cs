/*
 * Turns the prop by a step each frame, but works out its position afresh from a stored start and
 * the game clock, so the bob cannot drift.
 */
namespace Vantor.Game;

/// <summary>Spins a prop while it floats to and fro about the place where it started.</summary>
public sealed class RotateAndBob : Component
{
    public Vector3 rotationSpeed = new(0, 90, 0);
    public bool rotateInLocalDezar = true;
    public float bobAmplitude = 0.5f;

    /// <summary>In cycles per second.</summary>
    public float bobFrequency = 0.5f;

    public Vector3 bobAxis = Vector3.UnitY;
    public float bobOffset;
    public bool useLocalPosition = true;

    private Vector3 startPosition;

    /// <summary>
    /// Call this after moving the prop from outside, or the next update puts it back at the old
    /// start.
    /// </summary>
    public void ResetStartPosition() => startPosition = useLocalPosition ? Transform.LocalPosition : Transform.Position;

    protected override void OnStart() => ResetStartPosition();

    protected override void OnUpdate()
    {
        if (rotateInLocalDezar)
            Transform.Rotate(rotationSpeed * Time.Delta);
        else
            Transform.RotateInWorld(rotationSpeed * Time.Delta);

        var wave = (float)Math.Sin(Time.Now * bobFrequency * Math.Tau);
        // Normalizing makes the amplitude a true distance: offset 1 with amplitude 0.5 swings
        // between 0.5 and 1.5 along the axis.
        var position = startPosition + bobAxis.Normalized * (bobOffset + bobAmplitude * wave);
        if (useLocalPosition)
            Transform.LocalPosition = position;
        else
            Transform.Position = position;
    }
}
