namespace Vantor.Game;

/// <summary>The missiles, and the rolls that launch them.</summary>
public sealed class MissilePool : ChanceWeaponPool<Missile>
{
    private const float SwarmChance = 0.5f;

    public static MissilePool instance = null!;

    /// <summary>Whether stored missiles go off: the node that opens the store is owned.</summary>
    public bool missileBonusChance =>
        UpgradeTreeManager.instance.Owns(upgrade => upgrade is UD_MissileChance { giveBonusMissileChance: true });

    public void RollForMissileFired() =>
        Roll(missileBonusChance, ref Stats.missileBonusAmount, Stats.missileSpawnChance, Stats.bonusMissilesToFire);

    public void RollForisMissileSwarm()
    {
        if (Stats.isMissileSwarmUnlocked && IsMining && Rng.Rules.Chance(SwarmChance))
            FireByChance();
    }

    /// <param name="gun">The gun that fires it as bonus ammo; without one it leaves from the ship.</param>
    /// <param name="playAudio">Whether the launch is heard.</param>
    public void FireMissile(Gun? gun, bool playAudio)
    {
        Stats.missilesFired++;
        var ship = PlayerController.instance.Transform;
        var missile = GetObject();
        missile.Transform.Position = gun?.Position ?? ship.Position;
        missile.Transform.Rotation = gun?.Aim ?? ship.Rotation;
        missile.Fire(isBonus: gun is not null, playAudio);
    }

    protected override void FireByChance() => FireMissile(null, playAudio: true);

    protected override void OnCreate() => instance = this;
}
