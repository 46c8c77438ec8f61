namespace Vantor.Engine;

/// <summary>The full-screen effects that the player can switch.</summary>
public static class PostProcessing
{
    /// <summary>Emissive things spill light, on the screen and in render textures.</summary>
    public static bool Bloom { get; set; } = true;

    /// <summary>Scan lines, a vignette and a colour fringe over the finished picture.</summary>
    public static bool Crt { get; set; } = true;
}
