namespace Vantor.Game;

/// <summary>The laser beams, and the rolls that call them down.</summary>
public sealed class LazerPool : ChanceWeaponPool<Lazer>
{
    public static LazerPool instance = null!;

    public float feedbackLoopChance;

    /// <summary>Whether stored lasers go off: the node that opens the store is owned.</summary>
    public bool lazerBonusChance =>
        UpgradeTreeManager.instance.Owns(upgrade => upgrade is UD_LazerChance { giveBonusLazerChance: true });

    public void RollForLazerFired(DamageType damageType)
    {
        var qualifies = damageType == DamageType.Bullet
            || (damageType != DamageType.Lazer && Stats.hasUnlockedBonusAmmoTriggersMissileLazer);
        if (qualifies)
            Roll(lazerBonusChance, ref Stats.lazerBonusAmount, Stats.lazerSpawnChance, Stats.bonusLazersToFire);
    }

    /// <summary>Only a beam that found a target counts as fired, since the stats page tells the player so.</summary>
    public void FireLazer(bool playAudio)
    {
        if (GetObject().Fire(playAudio))
            Stats.lazersFired++;
    }

    public void HandleFeedbackLoop()
    {
        if (Stats.hasUnlockedFeedbackLoop && IsMining && Rng.Rules.Chance(feedbackLoopChance))
            FireAfter(Time.Delta);
    }

    protected override void FireByChance() => FireLazer(playAudio: true);

    protected override void OnCreate() => instance = this;
}
