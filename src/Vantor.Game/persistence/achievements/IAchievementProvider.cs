namespace Vantor.Game;

/// <summary>Reports achievements to the platform.</summary>
public interface IAchievementProvider
{
    /// <summary>Whether the achievement exists on this provider's platform.</summary>
    bool IsValid(AchievementIdentifier id);

    /// <summary>The progress is a percentage; a hundred unlocks.</summary>
    Task UnlockAchievementAsync(AchievementIdentifier id, uint progress = 100);
}
