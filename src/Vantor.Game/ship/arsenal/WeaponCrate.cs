namespace Vantor.Game;

/// <summary>The one crate of bonus ammo. It keeps crossing the field until it is broken.</summary>
public sealed class WeaponCrate : DriftingTarget
{
    public override void OnHitKillBox() => WeaponsManager.instance.WeaponsCrateHitKillBox();

    protected override void OnBroken() => GameStats.instance.totalWeaponsCratesDestroyed++;

    protected override void OnWrecked()
    {
        WeaponsManager.instance.OnWeaponsCrateDestroyed(Transform.Position);
        InitialiseAndReturnToPool();
    }
}
