namespace Vantor.Game;

/// <summary>The prestige perks. Saves hold these by number.</summary>
public enum PrestigeType
{
    DoubleFuel, DoubleDamage, MoneyPrinter, Inflation, HeavyResupply, KeepPlinkoUpgrades, KeepArtifacts,
    UpgradePriceReduction, GunFuelEffeciency, KeepBonusAmmo, KeepAllUpgrades, HeavyResupplyII, BonusAmmoDamage,
    Unobtainium, Lazer, Missile, Plasma, Electric, Drill, ArtifactPower,
}
