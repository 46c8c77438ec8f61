/*
 * Offers the boss first, by chance, and otherwise a random pick; with no boss chosen and no active
 * asteroids, the result is null, which callers must handle.
 */
namespace Vantor.Game;

/// <summary>Picks what a laser or a missile goes for once its first target is gone.</summary>
internal static class Targets
{
    private static AsteroidSpawner Spawner => AsteroidSpawner.instance;

    public static InteractableBase? ForRelocation(float bossChance) =>
        Boss(bossChance) ?? (Spawner.activeAsteroids.Count > 0 ? Spawner.GetRandomTarget() : null);

    public static InteractableBase? ForMissile(float bossChance) => Boss(bossChance) ?? AnyAsteroid();

    /// <summary>
    /// The chance is rolled only while a living boss is in the field, so without one no random
    /// number is drawn.
    /// </summary>
    private static InteractableBase? Boss(float chance) =>
        Spawner.bossAsteroid is { isDestroyed: false, Object.IsActive: true } boss && Rng.Rules.Chance(chance)
            ? boss
            : null;

    private static Asteroid? AnyAsteroid() =>
        Spawner.activeAsteroids is { Count: > 0 } asteroids ? asteroids[Rng.Rules.Range(0, asteroids.Count)] : null;
}
