namespace Vantor.Game;

/// <summary>What a crate can let out; <see cref="Ore"/> is any ore that the player has unlocked.</summary>
public enum LootCrateDropType { Ore, Gold, Emerald, Ruby, Diamond }

/// <summary>One row of the crates' drop table.</summary>
public sealed class LootCrateDropEntry
{
    public LootCrateDropType type;
    public float weight;
}
