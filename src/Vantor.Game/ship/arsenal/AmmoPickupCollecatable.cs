namespace Vantor.Game;

/// <summary>What a weapons crate leaves behind: a model of the ammo that it loads.</summary>
public sealed class AmmoPickupCollecatable : HomingPickup
{
    private const float DriftRoom = 10;

    public required Dictionary<AmmoType, AmmoTypeModelHelper> ammoPrefabs;
    public AmmoType ammoType = AmmoType.Chaingun;

    protected override bool Tumbles => false;

    public void SetAmmoPickupType(AmmoType type)
    {
        if (ammoPrefabs.ContainsKey(type))
            ammoType = type;
        else
            Log.Warning($"unhandled AmmoType: {type}");
    }

    public override void BeCollected()
    {
        Log.Info("player detected by AP");
        PlaySound(ammoPrefabs[ammoType].loadSound);
        WeaponsManager.instance.AmmoPickupCollected(ammoType);
        InitialiseAndReturnToPool();
    }

    // Come to rest out of the ship's reach, it would hold back every further crate of the sector.
    protected override Vector3 DriftDirection()
    {
        var direction = base.DriftDirection();
        return FieldArea.Contains(Transform.Position + direction * DriftRoom) ? direction : TowardsFieldCenter;
    }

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
