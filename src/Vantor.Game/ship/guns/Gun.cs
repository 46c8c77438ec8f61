/*
 * Runs one turret's firing: each unblocked frame it advances the fuel surcharge, fires if the
 * timer has run out, and then aims. Shooting comes before aiming, so a shot leaves along the
 * heading that the previous frame left behind. What is fired depends on the ammo type held by the
 * gun holder, and a shot goes out through a pool or manager that fits it. Unlock state, fire
 * intervals and fuel costs live in GameStats, while the timers and surcharge steps belong to the
 * gun.
 */
using DebugCategory = Vantor.Game.DebugLogManager.DebugCategory;

namespace Vantor.Game;

/// <summary>One turret. It fires on a timer wherever it faces, and pays for every shot in fuel.</summary>
public sealed partial class Gun : Component
{
    private const float FirstShotDelay = 0.37f;

    /// <summary>From 1 to 4. Only the first gun is heard, or four of them would drown everything else.</summary>
    public required int gunIndex;

    public required GunHolder gunHolder;
    public required Transform firePoint;
    public required FeedbackPlayer mmfPlayer;
    public required SceneObject cannon;
    public required SceneObject lazer;
    public required SceneObject plasma;

    /// <summary>The share that each step of lingering in a sector adds to the cost of a shot.</summary>
    public float baseFuelDrainMultiplier;

    /// <summary>
    /// Seconds of active mining between two steps of the surcharge.
    /// </summary>
    public float extraFuelDrainInterval;
    public int extraFuelDrainIncrements;

    private float extraFuelDrainTimer;
    private float fireTimer;

    public bool IsUnlocked
    {
        get => UnlockFlag;
        set => UnlockFlag = value;
    }

    /// <summary>Where the gun is in the plane of play, however the ship banks.</summary>
    public Vector3 Position => Transform.Position with { Y = 0 };

    private static GameStats Stats => GameStats.instance;
    private static bool isWarping => PlayerController.instance.isWarping || NextSector.instance.isWarping;

    private bool IsHeard => gunIndex == 1;
    private bool IsChaingun => gunHolder.AmmoTypeToUse == AmmoType.Chaingun;

    /// <summary>
    /// Hands out a reference to the field in GameStats, so that reading and writing IsUnlocked
    /// share one switch and the gun keeps no copy. An index other than 1, 2 or 3 lands on the
    /// fourth gun's flag.
    /// </summary>
    private ref bool UnlockFlag
    {
        get
        {
            switch (gunIndex)
            {
                case 1: return ref Stats.gun1Unlocked;
                case 2: return ref Stats.gun2Unlocked;
                case 3: return ref Stats.gun3Unlocked;
                default: return ref Stats.gun4Unlocked;
            }
        }
    }

    public void UnlockGun()
    {
        IsUnlocked = true;
        Object.SetActive(true);
    }

    /// <summary>
    /// Drops the surcharge that lingering in the last sector built up, so that shots start at the
    /// base cost again.
    /// </summary>
    public void InitialiseGunForNewSector()
    {
        extraFuelDrainTimer = 0;
        extraFuelDrainIncrements = 0;
    }

    /// <summary>
    /// The timer keeps falling during a warp, so without a new delay the gun would fire in the
    /// first frame after it. Forgetting the target makes the next search start afresh.
    /// </summary>
    public void SetTimerOnWarpEnd()
    {
        target = null;
        fireTimer = FirstShotDelay;
    }

    public void SetFireTimer(float seconds) => fireTimer = seconds;

    public void ShowModelFor(AmmoType type)
    {
        lazer.SetActive(type == AmmoType.Lazer);
        plasma.SetActive(type == AmmoType.Plasma);
        // The cannon stands for every type without a model of its own, so exactly one of the three
        // is shown.
        cannon.SetActive(type is not (AmmoType.Lazer or AmmoType.Plasma));
    }

    protected override void OnUpdate()
    {
        if (GameManager.instance.BlocksGameplayThisFrame)
            return;
        IncrementExtraFuelDrainCounter();
        HandleShooting();
        HandleTargeting();
    }

    private void IncrementExtraFuelDrainCounter()
    {
        // Time outside active mining does not count, and the timer keeps what it has gathered
        // until mining resumes.
        if (!GameManager.instance.IsMiningGameplayActive)
            return;
        extraFuelDrainTimer += Time.Delta;
        if (extraFuelDrainTimer < extraFuelDrainInterval)
            return;
        extraFuelDrainTimer = 0;
        extraFuelDrainIncrements++;
    }

    private void HandleShooting()
    {
        // Counts down even while firing is barred, so a shot that came due meanwhile goes off in
        // the first frame that allows it.
        fireTimer -= Time.Delta;
        if (fireTimer > 0 || !GameManager.instance.IsMiningGameplayActive || isWarping)
            return;
        if (WeaponsManager.instance.isPlayingUpgradeFeedbackPause)
            return;

        MuzzleFlashEffect();
        DrainFuelFromPlayer();
        mmfPlayer.Play();
        ShootBullet();
        // The chaingun has its own interval, which the artifact bonus to attack speed does not
        // shorten.
        fireTimer = IsChaingun
            ? Stats.chaingunFireTimer
            : Stats.gunFireInterval - ArtifactManager.instance.BonusAttackSpeed();
    }

    private void MuzzleFlashEffect()
    {
        var muzzle = ParticleEffectPool.instance.GetGunMuzzle();
        muzzle.firePoint = firePoint;
        muzzle.Object.SetActive(true);
        muzzle.gunMuzzleParticleSystem.Play();
    }

    private void DrainFuelFromPlayer()
    {
        // Chaingun shots cost no fuel.
        if (IsChaingun)
            return;
        // With a base of 2, a multiplier of 0.1 and 3 steps, the cost is 2 * 1.3 = 2.6. The
        // prestige halves it to 1.3, and a reduction of 0.25 leaves 0.975. The log line shows the
        // 2.6, before either discount.
        var cost = Stats.CurrentBaseFuelDrainPerShot * (1 + baseFuelDrainMultiplier * extraFuelDrainIncrements);
        DebugLogManager.Log(DebugCategory.Gun, $"Draining{cost} fuel with shot");
        if (Stats.IsPrestigeUnlocked(PrestigeType.GunFuelEffeciency))
            cost /= 2;
        // The clamp keeps a reduction above 1 from turning the cost negative, which would add
        // fuel.
        Fuel.instance.RemoveFuel(cost * (1 - Maths.Clamp01(Stats.gunDrainFuelReductionPercent)));
    }

    private void ShootBullet()
    {
        var audio = AudioManager.instance;
        switch (gunHolder.AmmoTypeToUse)
        {
            case AmmoType.Normal:
            // With mining guns unlocked, the drill fires normal bullets. Without them it matches
            // no case at all, since the last one leaves it out, and so no error is logged.
            case AmmoType.Drill when Stats.isMiningGunsUnlocked:
                Shoot(AmmoType.Normal, audio.gunshot);
                break;
            case AmmoType.Explosive:
                Shoot(AmmoType.Explosive, audio.explosiveShot);
                break;
            case AmmoType.Pierce:
                Shoot(AmmoType.Pierce, audio.pierceShot);
                break;
            case AmmoType.Chaingun:
                Shoot(AmmoType.Chaingun, audio.chaingunShot);
                break;
            case AmmoType.Lazer:
                LazerPool.instance.FireLazer(IsHeard);
                break;
            case AmmoType.Plasma:
                PlaySound(audio.plasmaShot);
                // The chain starts from the gun itself and does not use the heading.
                ChainLightningManager.instance.StartChainFromPosition(Position, isPlasma: true);
                break;
            case AmmoType.Missile:
                MissilePool.instance.FireMissile(this, IsHeard);
                break;
            case not AmmoType.Drill:
                Log.Error("incorrect ammo type passed to gun");
                break;
        }
    }

    /// <summary>
    /// The position must be set before Fire, which records it for the sweep, and the model before
    /// Fire shows the bullet. The shot starts at the gun's place in the plane of play, not at
    /// firePoint.
    /// </summary>
    private void Shoot(AmmoType type, SoundClip sound)
    {
        var bullet = BulletPool.instance.GetObject();
        bullet.Transform.Position = Position;
        bullet.SetBulletObject(type);
        bullet.Fire(Aim * Vector3.Forward);
        PlaySound(sound);
    }

    private void PlaySound(SoundClip sound)
    {
        if (IsHeard)
            AudioManager.instance.PlayClip(sound, AudioChannel.SFX);
    }
}
