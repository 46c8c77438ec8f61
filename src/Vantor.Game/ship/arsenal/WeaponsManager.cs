/*
 * Loads bonus ammo when a pickup is collected and takes it away when its time is up.
 * AmmoPickupCollected clears the previous type, sets the new one and starts the countdown in
 * DisableAmmoTypeAfterDelay; a drill also gets its own start. The type is held by gunHolder, and
 * currentAmmoType, isDrillActive and AmmoLeft are read from there, so the order around
 * SetAmmoTypeToUse matters. DisableAmmoTypeWithNoDelay is the common way out, for the countdown, a
 * new pickup and a new sector alike.
 */
namespace Vantor.Game;

/// <summary>Runs the life of bonus ammo: from the crate to the pickup, into the guns, and out of them again.</summary>
public sealed partial class WeaponsManager : Component
{
    private const float DrillWarningLead = 2.2f;
    private const float GunExitSeconds = 0.2f;

    public static WeaponsManager instance = null!;

    public required GunHolder gunHolder;
    public required MinerDrill minerDrill;
    public required FeedbackPlayer shipUpgradeTextSpawner;
    public required FeedbackPlayer gunExitMMFPlayer;
    public float bonusAmmoDurationBase = 5;
    public float noShootDuration;
    public float minerBaseDamage;

    /// <summary>The seconds for which the ship stays unharmed after its drill has gone.</summary>
    public float graceTime = 1;

    /// <summary>
    /// True for noShootDuration seconds after a pickup, unless a new sector ends it sooner.
    /// </summary>
    public bool isPlayingUpgradeFeedbackPause;

    private float loadedAt;
    /// <summary>
    /// With 5 seconds loaded at 10, AmmoLeft at 12 is 1 - 2 / 5 = 0.6.
    /// </summary>
    private float loadedFor;

    public AmmoType currentAmmoType => gunHolder.AmmoTypeToUse;
    public bool isDrillActive => currentAmmoType == AmmoType.Drill;

    /// <summary>The share of the bonus ammo's time that is left.</summary>
    public float AmmoLeft =>
        AreAllAmmoTypesInactive() ? 0 : 1 - Maths.InverseLerp(0, loadedFor, (float)Time.Now - loadedAt);

    private static GameStats Stats => GameStats.instance;
    private static bool IsMining => GameManager.instance.gameState == GameManager.GameState.Mining;

    public bool AreAllAmmoTypesInactive() => currentAmmoType == AmmoType.Normal;

    public void AmmoPickupCollected(AmmoType type)
    {
        if (!IsMining)
            return;
        // The countdown of the previous ammo would otherwise run on and cut the new one short.
        StopAllRoutines();
        DisableAmmoTypeWithNoDelay();
        gunHolder.SetAmmoTypeToUse(type);
        PlayUpgradeText(type);
        gunHolder.PlayGunUpgradeFeedbacks();
        PlayerController.instance.PlayAmmoCollectedFeedback();

        isPlayingUpgradeFeedbackPause = true;
        After(Wait.Seconds(noShootDuration), () => isPlayingUpgradeFeedbackPause = false);
        foreach (var gun in gunHolder.guns)
            gun.SetFireTimer(0);
        // Reads the type just set in gunHolder, so this cannot move above SetAmmoTypeToUse.
        if (isDrillActive)
            StartDrill();
        StartRoutine(DisableAmmoTypeAfterDelay());
    }

    /// <summary>
    /// The end of a run only silences the drill and stops its bite; the field is cleared when the
    /// game is back at Home.
    /// </summary>
    public void UpdateForGamestate()
    {
        if (GameManager.instance.gameState == GameManager.GameState.Home)
            OnNewSector();
        else if (GameManager.instance.gameState == GameManager.GameState.EndOfRun)
            minerDrill.WindDown();
    }

    /// <summary>Ends the bonus ammo and clears the field of everything that the weapons have put into it.</summary>
    public void OnNewSector()
    {
        StopAllRoutines();
        weaponsCrate.Object.SetActive(false);
        ammoPickupCollectable.Object.SetActive(false);
        isPlayingUpgradeFeedbackPause = false;
        // Switched off before the ammo is disabled, so PlayFeedbacksThenDisable finds it inactive
        // and plays no exit. The ammo type is still set at that point, so a drill's invincibility
        // is ended all the same.
        minerDrill.Object.SetActive(false);
        DisableAmmoTypeWithNoDelay();
        gunHolder.OnNewSector();

        BulletPool.instance.ForEachActive(static bullet => bullet.Deactivate());
        MissilePool.instance.Clear();
        LazerPool.instance.Clear();
        ChainLightningManager.instance.Clear();
        ExplosionPool.instance.InitialiseAndReturnToPoolActiveExplosions();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Needs GameStats.instance to be set before this component is created.
        Stats.bonusAmmoDuration = bonusAmmoDurationBase;
    }

    private void PlayUpgradeText(AmmoType type)
    {
        // The key is built from the enum member's name, such as Ammo.Drill, so renaming a member
        // calls for a new key in the table.
        var name = Localisation.Get("AmmoTypes", $"Ammo.{type}");
        shipUpgradeTextSpawner.Step<FloatingTextFeedback>().SetValue($"<color=#{AmmoColors.Of(type)}>{name}!</color>");
        shipUpgradeTextSpawner.Play(PlayerController.instance.Transform.Position);
    }

    private void StartDrill()
    {
        PlayerController.instance.isInvincible = true;
        minerDrill.Show();
        var warning = AudioManager.instance.minerDrillWarning;
        After(Wait.Seconds(Stats.bonusAmmoDuration - DrillWarningLead), () => PlayWhileMining(warning));
        // Once mining guns are unlocked, the guns stay out beside the drill.
        if (Stats.isMiningGunsUnlocked)
            return;
        gunExitMMFPlayer.Play();
        // Leaves the exit feedback GunExitSeconds to play before the guns are hidden.
        After(Wait.Seconds(GunExitSeconds), gunHolder.HideGuns);
    }

    private IEnumerator<Wait> DisableAmmoTypeAfterDelay()
    {
        loadedAt = (float)Time.Now;
        // Worked out once, so the wait below and AmmoLeft go by the same length even if the stats
        // change meanwhile.
        loadedFor = Stats.bonusAmmoDuration + ArtifactManager.instance.BonusWeaponsCrateDuration();
        yield return Wait.Seconds(loadedFor);

        DisableAmmoTypeWithNoDelay();
        PlayWhileMining(AudioManager.instance.powerDown);
    }

    private void DisableAmmoTypeWithNoDelay()
    {
        // Has to be asked while the old type is still set: after the change to Normal it would be
        // false, and the invincibility that StartDrill gave would not be ended here.
        if (isDrillActive)
            PlayerController.instance.EndInvincibilityAfter(graceTime);
        // Called whatever the ammo was; it does nothing if the drill is not out.
        minerDrill.PlayFeedbacksThenDisable();
        gunExitMMFPlayer.Restore();
        gunHolder.SetAmmoTypeToUse(AmmoType.Normal);
        gunHolder.UpdateGunUnlocks();
    }

    private static void PlayWhileMining(SoundClip sound)
    {
        // Checked when the sound is due, since the game may have left mining during the wait.
        if (IsMining)
            AudioManager.instance.PlayClip(sound, AudioChannel.SFX);
    }
}
