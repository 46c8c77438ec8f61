namespace Vantor.Game;

/// <summary>How likely a rarity is, and how much each kind of card gives at it.</summary>
public sealed class LootRarityInfo
{
    public LootRarity rarity;
    public float baseWeight;

    /// <summary>Grows with every card of another rarity, so that a run of bad luck ends.</summary>
    public float currentWeight;

    public int pegsToUpgrade;
    public int scoreZoneAmountToUpgrade;
    public float duplipegChance;
    public int duplipegPegsToUpgrade;
    public int cashCreditsAmount;
    public float wormholeChance;
    public float refinerChance;
    public int refinerPegsToUpgrade;
    public float plinkoSpeedIncreaseMultiplier;
    public int amountOfOreToDrop;
    public float attackSpeedTimerDecreasePercentage;
    public float shipDamageIncrease;
    public float shipFuelIncrease;
    public float missileDamageIncrease;
    public float lazerDamageIncrease;

    /// <summary>The size of a card as the player reads it: fractions come as percentages.</summary>
    public float GetLootIncreaseAmount(LootType type) => type switch
    {
        LootType.PlinkoPeg => pegsToUpgrade,
        LootType.PlinkoScoreZone => scoreZoneAmountToUpgrade,
        LootType.Cash => cashCreditsAmount,
        LootType.Duplipeg => duplipegPegsToUpgrade,
        LootType.Wormhole => wormholeChance * 100,
        LootType.Refiner => refinerPegsToUpgrade,
        LootType.PlinkoSpeed => plinkoSpeedIncreaseMultiplier * 100,
        LootType.Ore => amountOfOreToDrop,
        LootType.ShipAttackSpeed => attackSpeedTimerDecreasePercentage * 100,
        LootType.ShipDamage => shipDamageIncrease,
        LootType.ShipFuel => shipFuelIncrease,
        LootType.MissileDamage => missileDamageIncrease,
        LootType.LazerDamage => lazerDamageIncrease,
        _ => NoAmount(),
    };

    /// <summary>The chance, as a percentage, that a special peg or a wormhole of this rarity acts on an ore.</summary>
    public float GetLootChance(LootType type) => type switch
    {
        LootType.Duplipeg => duplipegChance * 100,
        LootType.Refiner => refinerChance * 100,
        LootType.Wormhole => wormholeChance * 100,
        _ => 0,
    };

    private static float NoAmount()
    {
        Log.Error("couldnt get loot increase amount due to incorrect loot type");
        return 0;
    }
}
