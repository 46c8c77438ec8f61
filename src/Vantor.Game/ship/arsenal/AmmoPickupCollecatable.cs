namespace Vantor.Game;

/// <summary>What a weapons crate leaves behind: a model of the ammo that it loads.</summary>
public sealed class AmmoPickupCollecatable : HomingPickup
{
    public required Dictionary<AmmoType, AmmoTypeModelHelper> ammoPrefabs;
    public AmmoType ammoType = AmmoType.Chaingun;

    protected override bool Tumbles => false;

    public void SetAmmoPickupType(AmmoType type) => ammoType = type;

    public override void BeCollected()
    {
        PlaySound(ammoPrefabs[ammoType].loadSound);
        WeaponsManager.instance.AmmoPickupCollected(ammoType);
        InitialiseAndReturnToPool();
    }

    // A crate is often broken at the very edge, from where its pickup must not drift out of reach.
    protected override Vector3 DriftDirection() => TowardsFieldCenter;

    protected override void OnEnable()
    {
        foreach (var (type, model) in ammoPrefabs)
            model.Object.SetActive(type == ammoType);
        base.OnEnable();
    }
}

/// <summary>The look and the sound of one type's pickup.</summary>
public sealed class AmmoTypeModelHelper : Component
{
    public required SoundClip loadSound;
}
