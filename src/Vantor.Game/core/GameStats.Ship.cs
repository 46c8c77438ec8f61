/*
 * Applies ship upgrades and hull damage, keeping each stat in step with the object that acts on
 * it: the collector's collider, the fuel, the guns and the shield.
 */
namespace Vantor.Game;

public sealed partial class GameStats
{
    /// <summary>Raised with the new hull points: one for the bare hull, and one for each shield layer.</summary>
    public event Action<int>? OnHealthAmountChanged;

    public void AddToCollecterRadius(float amount) => SetCollectorRadius(collectionCircleRadius + amount);

    public void SetCollectorRadius(float radius)
    {
        collectionCircleRadius = radius;
        // The collider keeps its own radius, so Load also calls this method to pass the saved
        // value on.
        PlayerController.instance.collectionCollider.Radius = radius;
    }

    public void IncreaseMaxFuelAmount(float amount)
    {
        fuelAmountMax += amount;
        Fuel.instance.InitialiseFuel();
    }

    public void UnlockNewGun()
    {
        var guns = ReferenceManager.instance.guns;
        // gunsUnlocked is both the count and the index of the next gun: at 2, guns[2] is unlocked
        // and the count becomes 3. With all unlocked, nothing happens.
        if (gunsUnlocked < guns.Length)
            guns[gunsUnlocked++].UnlockGun();
    }

    public void SetPlayerHealth(int amount)
    {
        playerHealth = amount;
        OnHealthAmountChanged?.Invoke(amount);
    }

    public void ReducePlayerHealth(int amount)
    {
        // From 3 points, single hits call ShieldHit at 2, ShieldDestroyed at 1 and OutOfHealth at
        // 0.
        SetPlayerHealth(playerHealth - amount);
        if (playerHealth <= 0)
            GameManager.instance.OutOfHealth();
        if (playerHealth == 1)
            Shield.instance.ShieldDestroyed();
        if (playerHealth > 1)
            Shield.instance.ShieldHit();
    }
}
