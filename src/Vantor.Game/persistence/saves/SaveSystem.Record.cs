using System.Text.Json.Serialization;

namespace Vantor.Game;

public static partial class SaveSystem
{
    /// <summary>When and for whom a save was written.</summary>
    public struct SaveMetadata
    {
        public int schemaVersion;
        public long lastSavedUtcTicks;
        public string? ownerId;
    }

    /// <summary>Everything that is saved. The names and the order of the fields are the file format.</summary>
    public struct SaveData
    {
        public SaveMetadata metadata;
        public GameData gameData;
        public UpgradeData upgradeData;
        public PlinkoData plinkoData;
        public OreUnlockSaveData oreUnlockSaveData;
        public SectorRarityWeightsData sectorRarityWeightsData;

        /// <summary>
        /// Loot that is paid for but has not reached the machine or the ship yet. Left out when there is none.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public List<LootInfoHolder>? pendingLootOrders;
    }

    /// <summary>Asks every owner for its part. The record shares the stats' collections, so write it at once.</summary>
    public static SaveData HandleSaveData()
    {
        // The orders come first: an opening box spends its keys now, and the stats must show that.
        var orders = LootBox.instance.SaveOrders();
        var record = new SaveData { pendingLootOrders = orders is [] ? null : orders };
        GameStats.instance.Save(out record.gameData);
        UpgradeTreeManager.instance.Save(ref record.upgradeData);
        PlinkoManager.instance.Save(ref record.plinkoData);
        GameManager.instance.Save(ref record.oreUnlockSaveData);
        SectorManager.instance.Save(ref record.sectorRarityWeightsData);
        return record;
    }

    public static void HandleLoadData(SaveData record)
    {
        GameStats.instance.Load(record.gameData);
        UpgradeTreeManager.instance.Load(record.upgradeData);
        PlinkoManager.instance.Load(record.plinkoData.plinkoPegSaveDatas, record.plinkoData.plinkoScoreZonesSaveDatas);
        GameManager.instance.Load(record.oreUnlockSaveData.oreUnlockSaveDatas);
        SectorManager.instance.Load(record.sectorRarityWeightsData);
        LootBox.instance.LoadOrders(record.pendingLootOrders);
        GameStats.instance.BugFixes();
    }
}
