namespace Vantor.Game;

/// <summary>What a desktop store says of the machine. The game runs without one, so nothing raises the flag.</summary>
public static class SteamPlatformHelper
{
    public static bool IsSteamDeck { get; set; }
}
