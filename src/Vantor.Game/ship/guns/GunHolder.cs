/*
 * Keeps the ammo type that the guns look up at each shot, and switches the guns on or off by the
 * number unlocked. A change of ammo goes through SetAmmoTypeToUse, so that the models on the guns
 * match what they fire.
 */
namespace Vantor.Game;

/// <summary>The ship's turrets as a group: how many are fitted, and what they are loaded with.</summary>
public sealed class GunHolder : Component
{
    public static GunHolder instance = null!;

    public Gun[] guns = [];
    public FeedbackPlayer mmfPlayer = null!;

    public AmmoType AmmoTypeToUse { get; private set; }

    public void UpdateGunUnlocks()
    {
        for (var i = 0; i < guns.Length; i++)
        {
            // With 2 unlocked, the entries 0 and 1 are switched on and the rest hidden. Hiding
            // leaves a gun's unlock flag alone.
            if (i < GameStats.instance.gunsUnlocked)
                guns[i].UnlockGun();
            else
                guns[i].Object.SetActive(false);
        }
    }

    public void HideGuns()
    {
        foreach (var gun in guns)
            gun.Object.SetActive(false);
    }

    public void SetAmmoTypeToUse(AmmoType type)
    {
        // An undefined value changes nothing: the guns keep their ammo and models.
        if (!Enum.IsDefined(type))
        {
            Log.Error("incorrect ammo type passed to gun holder");
            return;
        }

        AmmoTypeToUse = type;
        foreach (var gun in guns)
            gun.ShowModelFor(type);
    }

    public void PlayGunUpgradeFeedbacks() => mmfPlayer.Play();

    public void OnNewSector() => mmfPlayer.Stop();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => UpdateGunUnlocks();
}
