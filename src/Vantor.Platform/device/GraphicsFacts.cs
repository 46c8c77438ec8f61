namespace Vantor.Platform;

/// <summary>What the graphics driver and the display say about themselves.</summary>
public sealed record GraphicsFacts(string Name, string Vendor, string Api, float RefreshRate)
{
    public static GraphicsFacts None => new("None", "None", "None", 0);

    public override string ToString() => $"{Name}, {Api}";
}
