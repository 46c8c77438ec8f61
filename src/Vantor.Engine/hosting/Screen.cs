namespace Vantor.Engine;

/// <summary>The drawable area, in pixels counted from the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1;
    public static int Height { get; private set; } = 1;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>
    /// Whether showing a frame may wait for the display, which it does unless that would slow the game.
    /// </summary>
    public static bool AllowsVSync { get; set; } = true;

    /// <summary>The part that no notch or rounded corner hides, when the display reports one.</summary>
    public static Rect? SafeArea { get; set; }

    internal static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
