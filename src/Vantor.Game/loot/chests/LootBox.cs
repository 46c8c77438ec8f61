namespace Vantor.Game;

/// <summary>The chests: their tables, their draw, and the orders that their cards leave for the refinery.</summary>
public sealed partial class LootBox : Component
{
    public static LootBox instance = null!;

    public readonly List<LootInfoHolder> upgradeOrders = [];
    public readonly List<LootInfoHolder> shipUpgradeOrders = [];

    public LootTypeInfo[] typeInfos = [];
    public LootRarityInfo[] rarityInfos = [];
    public float delayBetweenOrderFufilling;

    /// <summary>The boxes whose cards are drawn and whose keys are not spent yet.</summary>
    private int unpaidBoxes;

    private static GameStats Stats => GameStats.instance;

    /// <summary>A rarity without an entry gives nothing.</summary>
    public LootRarityInfo RarityInfo(LootRarity rarity) =>
        Array.Find(rarityInfos, info => info.rarity == rarity) ?? new LootRarityInfo();

    /// <summary>A kind without an entry goes to the refinery, at any rarity.</summary>
    public LootTypeInfo TypeInfo(LootType type) =>
        Array.Find(typeInfos, info => info.lootType == type) ?? new LootTypeInfo { lootType = type };

    public void Queue(LootInfoHolder order) => (order.isShipUpgrade ? shipUpgradeOrders : upgradeOrders).Add(order);

    /// <summary>
    /// The orders for a save record. Boxes that are still opening are paid for first, so call this before the stats
    /// are copied.
    /// </summary>
    public List<LootInfoHolder> SaveOrders()
    {
        PayForOpenedBoxes();
        return [.. upgradeOrders, .. shipUpgradeOrders];
    }

    public void LoadOrders(List<LootInfoHolder>? orders)
    {
        upgradeOrders.Clear();
        shipUpgradeOrders.Clear();
        foreach (var order in orders ?? [])
        {
            if (order is null || !Enum.IsDefined(order.lootType) || !Enum.IsDefined(order.lootRarity))
                continue;
            order.isShipUpgrade = IsUpgradeShipUpgrade(order.lootType);
            Queue(order);
        }
    }

    public void ResetForNewGame()
    {
        StopAllRoutines();
        multibox.ResetForNewGame();
        Enter(Phase.Waiting);
        unpaidBoxes = 0;
        LoadOrders(null);
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var rarity in rarityInfos)
            rarity.currentWeight = rarity.baseWeight;
    }

    private void PayForOpenedBoxes()
    {
        var boxes = unpaidBoxes;
        if (boxes == 0)
            return;
        unpaidBoxes = 0;
        Stats.lootBoxesOpened += boxes;
        Stats.AddToTotalKeyCount(-boxes);
    }
}
