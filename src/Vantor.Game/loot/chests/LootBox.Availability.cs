/*
 * Recomputes in place, from the player's statistics, which unlockable loot kinds may be drawn and
 * how rare each can get. OpenLootBox calls it just before the draw, which filters by isUnlocked
 * and limits cards to maxRarity; boxes still being opened are not yet counted in lootBoxesOpened.
 */
namespace Vantor.Game;

public sealed partial class LootBox
{
    /// <summary>Opens up kinds and rarities as the player opens boxes, earns credits and finds weapons.</summary>
    public void UpdateLootAvailability()
    {
        // Kinds that are not unlockable keep the isUnlocked and maxRarity of their table entry.
        foreach (var kind in typeInfos.Where(kind => kind.unlockable))
        {
            kind.isUnlocked = kind.lootType switch
            {
                LootType.MissileDamage => Stats.missileSpawnChance > 0,
                LootType.LazerDamage => Stats.lazerSpawnChance > 0,
                _ => Stats.lootBoxesOpened >= kind.unlockedAt,
            };
            kind.maxRarity = HighestRarityOf(kind);
        }
    }

    /// <summary>
    /// The first matching arm wins, so higher thresholds stand above lower ones: a PlinkoPeg is
    /// Uncommon at 3 opened boxes and Rare from 4.
    /// </summary>
    private LootRarity HighestRarityOf(LootTypeInfo kind) => (kind.lootType, Stats.lootBoxesOpened) switch
    {
        (LootType.PlinkoPeg, > 3) or (LootType.PlinkoScoreZone, > 1) => LootRarity.Rare,
        (LootType.PlinkoPeg or LootType.PlinkoScoreZone, _) => LootRarity.Uncommon,
        (LootType.PlinkoSpeed, >= 16) => LootRarity.Rare,
        (LootType.PlinkoSpeed, >= 11) => LootRarity.Uncommon,
        (LootType.PlinkoSpeed, _) => LootRarity.Common,
        (LootType.ShipDamage or LootType.ShipFuel, >= 11) => LootRarity.Epic,
        (LootType.ShipDamage or LootType.ShipFuel, >= 6) => LootRarity.Rare,
        (LootType.ShipDamage or LootType.ShipFuel, _) => LootRarity.Uncommon,
        (LootType.Cash, _) => HighestRarityEarned(info => 10L * info.cashCreditsAmount),
        (LootType.Ore, _) => HighestRarityEarned(info => 20L * info.amountOfOreToDrop),
        _ => kind.maxRarity,
    };

    /// <summary>Keeps a windfall from dwarfing everything that the player has earned so far.</summary>
    private LootRarity HighestRarityEarned(Func<LootRarityInfo, long> creditsNeeded)
    {
        // The comparison is strict: a Rare cash amount of 500 needs more than 5,000 credits earned
        // in all.
        if (Stats.alltimeCreditsAmount > creditsNeeded(RarityInfo(LootRarity.Rare)))
            return LootRarity.Rare;
        return Stats.alltimeCreditsAmount > creditsNeeded(RarityInfo(LootRarity.Uncommon))
            ? LootRarity.Uncommon
            : LootRarity.Common;
    }
}
