/*
 * Adds kinds, an electric charge and rewards for the manner of death to the common rock.
 * SetAsteroidType prepares a rock for use, and OnInteract notes whether a missile or lazer hit is
 * the fatal one. OnWrecked turns that note into fuel and automatic collection, while OnBroken
 * reports the rock and sets off its charge. ReleaseFirstOfBatch chooses which ore comes out first.
 */
namespace Vantor.Game;

/// <summary>An ordinary rock, which pays out ore and fuel and may set off missiles or lightning.</summary>
public sealed class Asteroid : OreRock
{
    public float smallestRadius = 1;
    public float largestRadius = 2;
    public OreType asteroidOreType;
    public AsteroidType asteroidType;

    /// <summary>The rock is electric while this is set.</summary>
    public ElectricityPrefab? electricity;

    private bool restoreHealthAfterDestroyedByLazer;
    private bool destroyedByMissile;

    protected override int ChunkLimit => 20;

    private static GameStats Stats => GameStats.instance;

    /// <summary>Gives an idle rock its kind, and a new shape and size.</summary>
    public void SetAsteroidType(AsteroidData data)
    {
        Object.Name = data.Name;
        (asteroidType, asteroidOreType, orePrefabs) = (data.asteroidType, data.asteroidOreType, data.orePrefabs);
        // Multiplying two rolls favours small rocks: two rolls of 0.5 make 0.25, which is a radius
        // of 1.25 with the default limits.
        col.Radius = float.Lerp(smallestRadius, largestRadius, Rng.Rules.Value() * Rng.Rules.Value());
        OreLooks.DressRock(parts, asteroidOreType, isVeined: asteroidType == AsteroidType.Resource);
        // Read after DressRock has worked on these parts, so that the debris matches the new
        // outline.
        debrisColor = parts.Outline.Color;
    }

    public override void OnInteract(DamageType damageType)
    {
        // The cause is settled before the base handles the hit, because OnWrecked reads it. Health
        // of 5 against a previewed 5 counts as fatal, 6 does not. The isDestroyed test keeps later
        // hits from changing the cause.
        if (damageType is DamageType.Missile or DamageType.Lazer
            && !isDestroyed && currentHealth <= PreviewDamage(damageType))
        {
            destroyedByMissile = damageType == DamageType.Missile;
            restoreHealthAfterDestroyedByLazer = damageType == DamageType.Lazer;
        }

        base.OnInteract(damageType);
    }

    public override void TakeDamage(float damage)
    {
        if (electricity is not null)
            PlaySound(Rng.Looks.Pick(AudioManager.instance.electricHits));
        base.TakeDamage(damage);
    }

    public override void InitialiseAndReturnToPool() => AsteroidPool.instance.ReturnObject(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Rocks are reused, so a cause left over from the last life would pay its bonus again.
        restoreHealthAfterDestroyedByLazer = destroyedByMissile = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Catches a rock that leaves the field without being wrecked. After OnWrecked the field is
        // already null, because ReturnToPool clears it, so the crackle is not returned twice.
        electricity?.ReturnToPool();
    }

    protected override void OnBroken()
    {
        Stats.ReportBrokenRock();
        if (electricity is not null)
            Discharge();
        base.OnBroken();
    }

    protected override void OnWrecked()
    {
        electricity?.ReturnToPool();
        base.OnWrecked();
        if (restoreHealthAfterDestroyedByLazer)
            Fuel.instance.AddToFuel(Stats.bonusFuelOnLazerKill);
        if (destroyedByMissile)
            Fuel.instance.AddToFuel(Stats.bonusFuelOnMissileKill);
        // One reason is enough: the general chance, a missile kill with magnetic missiles, or a
        // lazer kill with recall.
        IsAutoCollected = Rng.Rules.Chance(Stats.autoCollectChance)
            || (destroyedByMissile && Stats.hasUnlockedMagneticMissiles)
            || (restoreHealthAfterDestroyedByLazer && Stats.hasUnlockedLazerRecall);
    }

    protected override int RollChunkCount() =>
        base.RollChunkCount() + (Rng.Rules.Chance(Stats.duplicatorChance) ? 1 : 0);

    protected override void ReleaseFirstOfBatch()
    {
        // HandleGoldRush is asked for Basic rocks only; the other kinds lead with their own ore
        // and leave the gold rush alone.
        if (asteroidType != AsteroidType.Basic)
            Release(asteroidOreType, Transform.Position);
        else if (AsteroidSpawner.instance.HandleGoldRush())
            ReleaseGold();
        else
            ReleaseByTable();
    }

    protected override void Release(OreType ore, Vector3 position)
    {
        base.Release(ore, position);
        // Gold from a rush passes through here too, so it also counts towards the interval.
        AsteroidSpawner.instance.goldRushIntervalCounter++;
    }

    private void Discharge()
    {
        Stats.totalElectricAsteroidsDestroyed++;
        ChainLightningManager.instance.StartChain(this);
        ParticleEffectPool.instance.GetAndPlayAndReturnElectricityBurstParticles(Transform.Position);
        PlaySound(AudioManager.instance.electricalAsteroidDestroyed);
    }

    private void ReleaseGold()
    {
        Release(OreType.Gold, RandomPointInside());
        // The sound plays only while the player has not got beyond sector 0.
        if (Stats.highestSectorReached <= 0)
            PlaySound(AudioManager.instance.goldRush);
    }
}
