namespace Vantor.Engine;

/// <summary>The player's ear.</summary>
public static class AudioListener
{
    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool Paused { get; set; }
}
