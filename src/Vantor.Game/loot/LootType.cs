namespace Vantor.Game;

/// <summary>The kinds of loot card. Those up to <see cref="Ore"/> go to the refinery, the rest to the ship.</summary>
public enum LootType
{
    PlinkoPeg, PlinkoScoreZone, Cash, Duplipeg, Wormhole, Refiner, PlinkoSpeed, Ore,
    ShipAttackSpeed, ShipDamage, ShipFuel, MissileDamage, LazerDamage,
}
