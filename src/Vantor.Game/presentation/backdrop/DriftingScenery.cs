namespace Vantor.Game;

/// <summary>Carries a prop across the view and brings it back in on the other side.</summary>
public sealed class DriftingScenery : Component
{
    public required Vector3 velocity;

    /// <summary>How far from the middle, along x and z, the prop is out of sight.</summary>
    public required Vector2 reach;

    protected override void OnUpdate()
    {
        var position = Transform.LocalPosition + velocity * Time.Delta;
        Transform.LocalPosition = new Vector3(Wrap(position.X, reach.X), position.Y, Wrap(position.Z, reach.Y));
    }

    private static float Wrap(float value, float reach) => Maths.Repeat(value + reach, 2 * reach) - reach;
}
