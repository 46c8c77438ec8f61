namespace Vantor.Game;

/// <summary>Remembers, between launches, whether a start-up has ever reached the title.</summary>
public sealed class StartupSessionStore
{
    public const string CompletedKey = "Startup.Completed";

    public bool HasCompletedStartup => Preferences.GetInt(CompletedKey, 0) == 1;

    public void MarkCompleted()
    {
        Preferences.SetInt(CompletedKey, 1);
        Preferences.Save();
    }
}
