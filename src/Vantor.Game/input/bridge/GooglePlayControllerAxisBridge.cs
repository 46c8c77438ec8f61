namespace Vantor.Game;

/// <summary>The rules that turn the platform's stick values into a gamepad's.</summary>
public static class GooglePlayControllerAxisBridge
{
    public static void QueueNativeAxes(Gamepad gamepad, Vector2 left, Vector2 right)
    {
        gamepad.LeftStick.Queue(Sanitize(left));
        gamepad.RightStick.Queue(Sanitize(right));
    }

    public static Vector2 Sanitize(Vector2 stick) => new(Sanitize(stick.X), Sanitize(stick.Y));

    private static float Sanitize(float axis) => float.IsFinite(axis) ? Math.Clamp(axis, -1, 1) : 0;
}
