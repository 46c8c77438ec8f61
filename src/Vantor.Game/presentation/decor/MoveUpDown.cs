namespace Vantor.Game;

/// <summary>Floats a prop up and down, and leaves its other movement alone.</summary>
public sealed class MoveUpDown : Component
{
    public float amplitude = 1;

    /// <summary>In radians per second.</summary>
    public float speed = 1;

    private float startHeight;

    protected override void OnStart() => startHeight = Transform.Position.Y;

    protected override void OnUpdate() =>
        Transform.Position =
            Transform.Position with { Y = startHeight + amplitude * (float)Math.Sin(Time.Now * speed) };
}
