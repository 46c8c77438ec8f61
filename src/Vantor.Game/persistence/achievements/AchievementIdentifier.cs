namespace Vantor.Game;

/// <summary>
/// One achievement: its name in the catalogue and the string table, its id on the platform, and its emblem.
/// </summary>
public sealed record AchievementIdentifier(
    string Name, string GooglePlayAchievementIdentifier, string Icon, Color Color)
{
    private static readonly HashSet<string> tried = [];

    /// <summary>Tells the platform, when a player is signed in, without waiting for its answer.</summary>
    public void Report()
    {
        if (PlatformBase.AchievementProvider?.UnlockAchievementAsync(this) is { IsCompletedSuccessfully: false } report)
            report.Forget();
    }

    /// <summary>
    /// For conditions that hold at every pickup: one try for each launch, and the backfill does the rest.
    /// </summary>
    public void ReportOnce()
    {
        if (tried.Add(Name))
            Report();
    }
}
