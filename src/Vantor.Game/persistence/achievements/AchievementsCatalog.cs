/*
 * Loads the achievement list from achievements.json on first use and hands out single entries by
 * name. Each named property finds its entry in All through Named and then keeps it, so the first
 * property read also loads the file, and later reads cost no search.
 */
namespace Vantor.Game;

/// <summary>The game's achievements, in the order in which they are listed.</summary>
[ProcessWide]
public static class AchievementsCatalog
{
    public static IReadOnlyList<AchievementIdentifier> All =>
        field ??= Content.Load<AchievementIdentifier[]>("achievements.json");

    /// <summary>
    /// The text must equal a Name in achievements.json exactly, case included; a mismatch shows
    /// only when the property is first read, not at start-up.
    /// </summary>
    public static AchievementIdentifier VivaAchievement => field ??= Named("Viva");
    public static AchievementIdentifier WarpAchievement => field ??= Named("Warp");
    public static AchievementIdentifier X2Achievement => field ??= Named("X2");
    public static AchievementIdentifier X10Achievement => field ??= Named("X10");
    public static AchievementIdentifier OopsAchievement => field ??= Named("Oops");
    public static AchievementIdentifier EssenceAchievement => field ??= Named("Essence");
    public static AchievementIdentifier LegendaryAchievement => field ??= Named("Legendary");
    public static AchievementIdentifier StoneOreAchievement => field ??= Named("StoneOre");
    public static AchievementIdentifier MillionaireAchievement => field ??= Named("Millionaire");
    public static AchievementIdentifier BajillionaireAchievement => field ??= Named("Bajillionaire");
    public static AchievementIdentifier ArtifactAchievement => field ??= Named("Artifact");
    public static AchievementIdentifier Museumchievement => field ??= Named("Museum");
    public static AchievementIdentifier EndAchievement => field ??= Named("End");
    public static AchievementIdentifier LootAchievement => field ??= Named("Loot");
    public static AchievementIdentifier GunAchievement => field ??= Named("Gun");

    /// <summary>
    /// Single throws when no entry or more than one has the name, so names must be unique in the
    /// file.
    /// </summary>
    private static AchievementIdentifier Named(string name) => All.Single(achievement => achievement.Name == name);
}
