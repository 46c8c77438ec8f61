namespace Vantor.Desktop;

/// <summary>A reason why the game cannot start, worded as one sentence for the player.</summary>
/// <param name="isShownInBox">Whether to show it in a message box too, for a player who started the game without a
/// terminal.</param>
public sealed class LaunchException(string message, bool isShownInBox = false) : Exception(message)
{
    public bool IsShownInBox => isShownInBox;
}
