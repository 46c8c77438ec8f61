namespace Vantor.Game;

/// <summary>When a kind of card can be drawn, and at which rarities.</summary>
public sealed class LootTypeInfo
{
    public int lootID;
    public LootType lootType;
    public LootRarity minRarity = LootRarity.Common;
    public LootRarity maxRarity = LootRarity.Legendary;
    public bool isUnlocked;

    /// <summary>Whether the player's progress rewrites <see cref="isUnlocked"/> and <see cref="maxRarity"/>.</summary>
    public bool unlockable;

    /// <summary>The number of opened boxes from which an unlockable kind is drawn.</summary>
    public int unlockedAt;

    public bool isShipUpgrade;

    public string Name => Localisation.Get("Loot", $"Loot.{lootID}.Name");
    public string Description => Localisation.Get("Loot", $"Loot.{lootID}.LootDesc");

    /// <summary>The line that tells how much a card of this rarity gives, with its placeholders still in it.</summary>
    public string GetLootDescription(LootRarity rarity)
    {
        if (rarity is >= LootRarity.Common and <= LootRarity.Legendary)
            return Localisation.Get("Loot", $"Loot.{lootID}.{rarity}Desc");
        Log.Warning($"Cannot get loot rarity for loot description (Loot ID: {lootID})");
        return "";
    }
}
