namespace Vantor.Desktop;

/// <summary>The extent of a window or of its picture.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    /// <summary>This size, or the largest of its shape that fits the room: a window larger than the screen is shrunk.</summary>
    public WindowSize FitInside(WindowSize room)
    {
        if (Width <= room.Width && Height <= room.Height)
            return this;
        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        return new WindowSize(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
    }
}
