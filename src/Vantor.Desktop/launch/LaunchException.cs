namespace Vantor.Desktop;

/// <summary>A reason why the game cannot start, worded as one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
