using System.Reflection;

namespace Vantor.Game;

public sealed partial class GameStats
{
    private static readonly FieldInfo[] SavedFields =
        typeof(GameData).GetFields(BindingFlags.Instance | BindingFlags.Public);

    [ProcessWide]
    private static GameStats? startingValues;

    public static GameStats CreateStarting() => Content.Tune(new GameStats(), "starting-stats.json");

    /// <summary>What a text that names no stat at all reads as: a new game's numbers, and empty collections.</summary>
    public static GameData CreateBlankRecord()
    {
        var record = new GameData();
        startingValues ??= CreateStarting();
        foreach (var field in SavedFields.Where(field => field.FieldType.IsValueType))
            field.SetValue(record, field.GetValue(startingValues));
        return record;
    }

    /// <summary>Completes the collections of a copy that no game uses, so that their generic code is compiled.</summary>
    internal static void RehearseLoading() => CreateStarting().CompleteCollections();

    public void Save(out GameData data)
    {
        data = new GameData();
        Copy(this, data);
        data.hasSectorCheckpointProgress = true;
        data.bonusSectorProgressCounter = SectorManager.instance.SavedBonusSectorProgress;
    }

    public void Load(GameData data)
    {
        Copy(data, this);
        CompleteCollections();
        if (!data.hasSectorCheckpointProgress)
        {
            foreach (var sector in clearedBossSectors)
                highestSectorCheckpoint = Math.Max(highestSectorCheckpoint, CheckpointAtOrBelow(sector + 1));
        }

        SelectStartingSector(data.currentSectorSelected);
        SetCollectorRadius(collectionCircleRadius);
        AsteroidSpawner.instance.ResetGoldRushCounter();
    }

    /// <summary>Earlier versions sold two perks without granting them.</summary>
    public void BugFixes()
    {
        (int, PrestigeType)[] perks = [(11, PrestigeType.HeavyResupplyII), (12, PrestigeType.ArtifactPower)];
        foreach (var (nodeIndex, perk) in perks)
        {
            var node = UpgradeTreeManager.instance.prestigeNodeUIs[nodeIndex].upgradeNode;
            if (node.level > 0 && !IsPrestigeUnlocked(perk))
                UnlockPrestige(perk);
        }
    }

    private static void Copy(GameData from, GameData to)
    {
        foreach (var field in SavedFields)
            field.SetValue(to, field.GetValue(from));
    }

    /// <summary>
    /// The saved rows and, for each kind that they lack, a new game's row, in the order of the kinds.
    /// </summary>
    private static TRow[] Completed<TRow, TKind>(TRow[]? saved, TRow[] starting, Func<TRow, TKind> kindOf) =>
        [.. (saved ?? []).UnionBy(starting, kindOf).OrderBy(kindOf)];

    // An ore without its row could never be collected again, and the same goes for the other kinds.
    private void CompleteCollections()
    {
        var starting = CreateStarting();
        clearedBossSectors ??= [];
        artifactCounts ??= [];
        oreChunkCounts = Completed(oreChunkCounts, starting.oreChunkCounts, row => row.oreType);
        alltimeLootCounts = Completed(alltimeLootCounts, starting.alltimeLootCounts, row => row.lootType);
        prestigeInfos = Completed(prestigeInfos, starting.prestigeInfos, row => row.prestigeUpgrade);
        ammoDatas = Completed(ammoDatas, starting.ammoDatas, row => row.ammoType);
        artifactDatas = Completed(artifactDatas, starting.artifactDatas, row => row.artifactType);
    }
}
