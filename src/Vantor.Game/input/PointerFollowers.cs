namespace Vantor.Game;

/// <summary>Keeps a rectangle of a screen canvas under the pointer.</summary>
public sealed class MouseFollower : Component
{
    public static Vector2 PointerOnScreen =>
        Vector2.Clamp(GameInputService.Instance.PointerPosition, default, Screen.Size);

    public void UpdateCursorPosition()
    {
        if (GameInputService.Instance.PointerPosition != PointerDevice.Outside)
            Transform.Position = Canvas.ScreenToWorld(PointerOnScreen);
    }

    protected override void OnUpdate() => UpdateCursorPosition();
}

/// <summary>Keeps its object under the pointer, at the object's own height in the field.</summary>
public sealed class MouseToWorld : Component
{
    protected override void OnUpdate()
    {
        // A pointer that has left the window has no place, and the ship should not take that for a corner.
        if (GameInputService.Instance.PointerPosition == PointerDevice.Outside)
            return;
        var camera = Camera.Main!;
        var height = Transform.Position.Y;
        var depth = MathF.Abs(camera.Transform.Position.Y - height);
        var point = camera.ScreenToWorldPoint(new Vector3(MouseFollower.PointerOnScreen, depth));
        Transform.Position = point with { Y = height };
    }
}
