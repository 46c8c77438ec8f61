namespace Vantor.Game;

/// <summary>More hits fire a laser.</summary>
public sealed class UD_LazerChance : UpgradeDefinition
{
    public float lazerChanceIncrease;

    /// <summary>Whether owning the node opens the store (<see cref="LazerPool.lazerBonusChance"/>).</summary>
    public bool giveBonusLazerChance;

    public override object Amount => lazerChanceIncrease;

    public override void Apply() => Stats.lazerSpawnChance += lazerChanceIncrease;
}

/// <summary>Lasers hit harder.</summary>
public sealed class UD_LazerDamage : UpgradeDefinition
{
    public float LazerDamageIncrease;

    public override object Amount => LazerDamageIncrease;

    public override void Apply()
    {
        Stats.playerLazerDamage += LazerDamageIncrease;
        Stats.lazerBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>Lasers burn longer.</summary>
public sealed class UD_LazerDuration : UpgradeDefinition
{
    public float lazerDurationPercentIncrease;

    public override object Amount => lazerDurationPercentIncrease;

    public override void Apply()
    {
        Stats.lazerLifetime += Stats.lazerLifetime * lazerDurationPercentIncrease;
        Stats.lazerBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>Lasers wait less between hits.</summary>
public sealed class UD_LazerSpeed : UpgradeDefinition
{
    public float lazerSpeedDecreasePercent;

    public override object Amount => lazerSpeedDecreasePercent;

    public override void Apply()
    {
        Stats.lazerDamageInterval -= Stats.lazerDamageInterval * lazerSpeedDecreasePercent;
        Stats.lazerBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>Laser kills refuel.</summary>
public sealed class UD_FuelOnLazerKill : UpgradeDefinition
{
    public float bonusFuelAmount;

    public override object Amount => bonusFuelAmount;

    public override void Apply()
    {
        Stats.bonusFuelOnLazerKill += bonusFuelAmount;
        Stats.lazerBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>One more laser follows each that a hit fires.</summary>
public sealed class UD_BonusLazers : UpgradeDefinition
{
    public override void Apply() => Stats.bonusLazersToFire++;
}

/// <summary>A laser serves more targets.</summary>
public sealed class UD_Relocation : UpgradeDefinition
{
    public int relocationAmountIncrease;

    public override object Amount => relocationAmountIncrease;

    public override void Apply() => Stats.lazerRelocationCount += relocationAmountIncrease;
}

/// <summary>The ore of a laser's kill flies to the ship.</summary>
public sealed class UD_LazerRecall : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedLazerRecall = true;
}

/// <summary>A laser's kill may fire another.</summary>
public sealed class UD_FeedbackLoop : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedFeedbackLoop = true;
}
