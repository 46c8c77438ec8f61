/*
 * Turns the tree's node list into two semicolon-separated lines per node, a name and a
 * description, and writes them in one go, replacing an earlier file of that name.
 */
namespace Vantor.Game;

/// <summary>Writes the English names and descriptions of the nodes into the data folder, for translators.</summary>
public sealed class UpgradeCSVExporter : Component
{
    public required UpgradeTreeManager upgradeTreeManager;
    public string csvFileName = "Upgrades.csv";

    public void ExportUpgradeCSV()
    {
        if (upgradeTreeManager.nodeUIs is [])
        {
            Log.Warning("No upgrade nodes to export!");
            return;
        }

        var path = Path.Combine(VantorGame.Options.DataDirectory, csvFileName);
        File.WriteAllLines(path, upgradeTreeManager.nodeUIs.SelectMany(Records));
        Log.Info($"CSV exported successfully to {path}");
    }

    /// <summary>
    /// Keys count from 1 by place in nodeUIs, so the first node gives Upgrade.1.Name and
    /// Upgrade.1.Desc. Reordering the list changes which node a key means.
    /// </summary>
    private static IEnumerable<string> Records(UpgradeNodeUI node, int index) =>
    [
        $"Upgrade.{index + 1}.Name;{node.upgradeNode.upgradeDefinition.upgradeName}",
        $"Upgrade.{index + 1}.Desc;{node.upgradeNode.upgradeDefinition.description}",
    ];
}
