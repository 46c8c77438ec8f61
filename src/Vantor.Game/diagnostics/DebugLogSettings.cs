/*
 * Answers for DebugLogManager whether a category is written. The answers come from a dictionary
 * copied from the toggle list on creation, so a later change to the list counts only after
 * RebuildLookup has run again.
 */
namespace Vantor.Game;

public sealed record DebugCategoryToggle(DebugLogManager.DebugCategory category, bool enabled);

/// <summary>The designer's switches for the categories of <see cref="DebugLogManager"/>.</summary>
public sealed class DebugLogSettings : Component
{
    public static DebugLogSettings? instance;

    public List<DebugCategoryToggle> categoryToggles = [];

    private readonly Dictionary<DebugLogManager.DebugCategory, bool> lookup = [];

    /// <summary>
    /// A category without a toggle is off.
    /// </summary>
    public bool IsCategoryEnabled(DebugLogManager.DebugCategory category) => lookup.GetValueOrDefault(category);

    public void RebuildLookup()
    {
        lookup.Clear();
        // If a category is listed twice, the later toggle wins.
        foreach (var toggle in categoryToggles)
            lookup[toggle.category] = toggle.enabled;
    }

    protected override void OnCreate()
    {
        if (instance is null or { IsDestroyed: true })
            instance = this;
        else
            Object.Destroy();
        RebuildLookup();
    }
}
