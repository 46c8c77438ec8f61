/*
 * Turns an achievement into a ReportProgress call under its platform id, with a memory of
 * confirmed unlocks that lasts as long as the instance.
 */
namespace Vantor.Game;

/// <summary>Reports achievements to the game services, sparing them those that they have already confirmed.</summary>
public sealed class GooglePlayAchievementsProvider(IGameServices client) : IAchievementProvider
{
    private readonly HashSet<string> unlocked = [];

    public bool IsValid(AchievementIdentifier id) => !string.IsNullOrEmpty(id.GooglePlayAchievementIdentifier);

    /// <summary>
    /// A skipped achievement gives a completed task, so callers can await either way.
    /// </summary>
    public Task UnlockAchievementAsync(AchievementIdentifier id, uint progress = 100) =>
        IsValid(id) && !unlocked.Contains(id.GooglePlayAchievementIdentifier)
            ? ReportAsync(id.GooglePlayAchievementIdentifier, progress)
            : Task.CompletedTask;

    private async Task ReportAsync(string id, uint progress)
    {
        // After a refusal, or with progress below 100, the id stays out of the set, so later
        // reports are sent again.
        if (!await Callbacks.AnswerTo<bool>(answer => client.ReportProgress(id, progress, answer)))
            Log.Warning($"[Android] Failed to report progress for achievement: {id}");
        else if (progress >= 100)
            unlocked.Add(id);
    }
}
