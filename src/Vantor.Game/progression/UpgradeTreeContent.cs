using System.Text.Json;

namespace Vantor.Game;

/// <summary>One themed branch of a tree, as its content file gives it.</summary>
/// <param name="Title">The key of its name, in its tree's string table.</param>
public sealed record UpgradeBranch(string Title, Color Color, UpgradeNodeContent[] Nodes);

/// <summary>One node as its content file gives it.</summary>
/// <param name="Cell">Its place on the grid, from the middle with y up.</param>
/// <param name="Type">The name of its <see cref="UpgradeDefinition"/> class.</param>
/// <param name="Values">The fields of that class.</param>
public sealed record UpgradeNodeContent(
    int Id, Vector2 Cell, string Icon, string Badge, string Type, JsonElement Values)
{
    /// <summary>The nodes that its first level reveals, in this order.</summary>
    public int[] Children { get; init; } = [];

    /// <summary>The node whose description it shares; the amount in it is still its own.</summary>
    public int? DescribedAs { get; init; }

    /// <summary>Replaces the branch's colour on the glyph.</summary>
    public Color? Color { get; init; }

    public bool IsInfinite { get; init; }

    /// <summary>A node on trial, which shows the name and description in its values until it is translated.</summary>
    public bool IsDebugUpgrade { get; init; }

}

/// <summary>A node of the content with its branch and its finished definition.</summary>
public sealed record UpgradePlan(
    UpgradeNodeContent Node, UpgradeBranch Branch, UpgradeDefinition Definition, string Table)
{
    public string NameKey => $"{KeyPrefix}.{Node.Id}.Name";
    public string DescriptionKey => $"{KeyPrefix}.{Node.DescribedAs ?? Node.Id}.Desc";

    private string KeyPrefix => Table == UpgradeTreeContent.PrestigeTable ? "Prestige" : "Upgrade";
}

/// <summary>Reads the trees from the content folder. Each list is in the order of its ids, the root first.</summary>
public static class UpgradeTreeContent
{
    public const string MainTable = "Upgrades";
    public const string PrestigeTable = "Prestige";

    public static List<UpgradePlan> LoadMainTree() => LoadTree("upgrades/main", MainTable);

    public static List<UpgradePlan> LoadPrestigeTree() => LoadTree("upgrades/prestige", PrestigeTable);

    public static UpgradePlan LoadPrestigeButton() => LoadBranch("upgrades/prestige-button.json", MainTable).Single();

    private static List<UpgradePlan> LoadTree(string folder, string table)
    {
        var plans = Content.List(folder).SelectMany(file => LoadBranch(file, table)).OrderBy(plan => plan.Node.Id)
            .ToList();
        var english = StringTables.Read(Locale.English, table)!;
        foreach (var (index, plan) in plans.Index())
        {
            if (plan.Node.Id != index + 1)
                throw new ContentException(folder, $"node {plan.Node.Id} stands where node {index + 1} should");
            if (plan.Node.Children.Any(child => child < 1 || child > plans.Count))
                throw new ContentException(folder, $"node {plan.Node.Id} has a child that does not exist");
            if (plan.Node.IsDebugUpgrade)
                continue;
            plan.Definition.upgradeName = english.GetValueOrDefault(plan.NameKey, plan.NameKey);
            plan.Definition.description = english.GetValueOrDefault(plan.DescriptionKey, plan.DescriptionKey);
        }

        return plans;
    }

    private static IEnumerable<UpgradePlan> LoadBranch(string file, string table)
    {
        var branch = Content.Load<UpgradeBranch>(file);
        return branch.Nodes.Select(node => new UpgradePlan(node, branch, ReadDefinition(file, node), table));
    }

    private static UpgradeDefinition ReadDefinition(string file, UpgradeNodeContent node)
    {
        var type = typeof(UpgradeDefinition).Assembly.GetType($"{typeof(UpgradeDefinition).Namespace}.{node.Type}");
        if (type is not { IsAbstract: false } || !type.IsSubclassOf(typeof(UpgradeDefinition)))
            throw new ContentException(file, $"node {node.Id}: '{node.Type}' is not a kind of upgrade");
        try
        {
            return (UpgradeDefinition)node.Values.Deserialize(type, ContentJson.Options)!;
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, $"node {node.Id}: {exception.Message}");
        }
    }
}
