/*
 * Carries the boss from its placing to the clearing of the field. EnableBossAsteroid launches it,
 * pushes it outward and shields it briefly from the kill box. The hit that takes its last health
 * leads to OnBroken, which changes the game state and lets bursts play until the base class
 * shatters it. OnWrecked then releases the essence and starts killing the other targets one by
 * one. Both that routine and the collected essence end in DisableSelf, which counts the boss only
 * while it is still active.
 */
namespace Vantor.Game;

/// <summary>The great rock that ends a stretch of sectors. Its death leaves essence and clears the field.</summary>
public sealed class BossAsteroid : DriftingTarget
{
    public const float baseHealth = 10;

    private const float ProtectionSeconds = 2;
    private const float SecondsBetweenKills = 0.05f;
    private const float SecondsBetweenCracks = 0.13f;

    public required OreEssence oreEssence;
    public required ParticleSystem explosionParticleSystem;
    public float healthMultiplier = 1;
    public float offsetDistance;

    private double protectedUntil;

    public override bool IsBoss => true;

    /// <summary>Just placed, it may still overlap the kill box.</summary>
    public bool spawnInvincible => Time.Now < protectedUntil;

    public void EnableBossAsteroid(Vector3 position, Vector3 target, float health)
    {
        Launch(position, target, health);
        // The direction was set by Launch from the old position and is not worked out again, so
        // the push moves the starting point but does not turn the path.
        RepositionBossAsteroidAwayFromCenter();
        parts.Model.Transform.LocalRotation = Rng.Looks.Rotation();
        SetHealthBar();
    }

    public void RepositionBossAsteroidAwayFromCenter()
    {
        // Only the ground direction counts, and the height stays as it was. With an offsetDistance
        // of 10, a rock at X 3, Z 4 moves to X 9, Z 12.
        Transform.Position += (Transform.Position with { Y = 0 }).Normalized * offsetDistance;
        protectedUntil = Time.Now + ProtectionSeconds;
    }

    /// <summary>Removes the rock and all that its death has set going.</summary>
    public void DisableBossAsteroid()
    {
        // Unlike DisableSelf, this adds nothing to the destroyed count.
        Object.SetActive(false);
        oreEssence.Object.SetActive(false);
        explosionParticleSystem.Stop(clear: true);
    }

    public void OnChangeGameState()
    {
        if (GameManager.instance.gameState is GameManager.GameState.Home or GameManager.GameState.EndOfRun)
            healthBar?.ReturnToPool();
    }

    public void DisableSelf()
    {
        if (!Object.ActiveSelf)
            return;
        GameStats.instance.AddToAsteroidDestroyedCount(1);
        Object.SetActive(false);
    }

    public override void TakeDamage(float damage)
    {
        // A shot still in flight must not win an expedition that has ended, and so end it twice.
        if (GameManager.instance.gameState != GameManager.GameState.Mining)
            return;
        // Reckoned from the whole hit, not from the health it takes: 50 damage at a share of 0.1
        // gives 5 fuel even if the rock had 1 health left.
        Fuel.instance.AddToFuel(MathF.Max(0, GameStats.instance.bossLifestealPercent * damage));
        base.TakeDamage(damage);
    }

    public override void OnHitKillBox()
    {
        // A broken rock goes on drifting until it is disabled, so its later touches of the kill
        // box must be ignored too.
        if (!spawnInvincible && !isDestroyed)
            AsteroidSpawner.instance.BossAsteroidHitKillBox();
    }

    protected override void OnBroken()
    {
        GameStats.instance.totalBossAsteroidsDestroyed++;
        GameManager.instance.ChangeGameState(GameManager.GameState.PostBossAsteroidPause);
        // TakeDamage calls SetHealthBar right after this, but with no health left that call
        // fetches no new bar.
        healthBar?.ReturnToPool();
        Log.Info("playing boss destroyed");
        StartRoutine(CrackOpen());
    }

    protected override void OnWrecked()
    {
        explosionParticleSystem.Transform.Position = Transform.Position;
        explosionParticleSystem.Play();
        CopyCameraShaker.instance.Shake();
        oreEssence.SpawnEssence(Transform.Position);
        StartRoutine(KillAsteroidsOverTime());
    }

    private IEnumerator<Wait> CrackOpen()
    {
        while (!IsWrecked)
        {
            // A random point on a ring at nine tenths of the radius, lifted by a full radius so
            // that the burst appears on top of the rock.
            var spot = Rng.Looks.OnUnitCircle() * Radius * 0.9f;
            FieldBursts.instance.Shatter(Transform.Position + new Vector3(spot.X, Radius, spot.Y), 1.5f, debrisColor);
            yield return Wait.Seconds(SecondsBetweenCracks);
        }
    }

    private IEnumerator<Wait> KillAsteroidsOverTime()
    {
        // Copied up front, because the kills take objects out of the live lists while this loop is
        // still waiting between them.
        InteractableBase[] doomed =
        [
            .. AsteroidSpawner.instance.activeAsteroids,
            .. DezarMinePool.instance.activeDezarMines,
            .. LootCratePool.instance.activeLootBoxes,
        ];
        foreach (var target in doomed)
        {
            // A target may have left the field since the copy was made. The wait below follows in
            // either case, so 40 entries take about 2 seconds.
            if (target.IsActiveAndEnabled)
                target.TakeDamage(target.maxHealth);
            yield return Wait.Seconds(SecondsBetweenKills);
        }

        DisableSelf();
    }
}
