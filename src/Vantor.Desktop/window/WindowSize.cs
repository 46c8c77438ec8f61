namespace Vantor.Desktop;

/// <summary>The extent of a window or of its picture.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
}
