/*
 * Steers the ship for a given time, as one move of the monkey. Fly picks a goal, steers, holds or
 * releases the warp and runs four frames, over and over, until the time is up or mining stops.
 * Goal is worked out anew at each glance, since targets move and vanish.
 */
namespace Vantor.Playtest;

/// <summary>Flies without care at the boss, the nearest ore or the nearest rock, and warps when it can.</summary>
internal sealed class Flight(TestGame game, Paws paws, Findings findings)
{
    private const float Standoff = 6;
    private const int FramesPerGlance = 4;

    private static Vector3 Ship => TestGame.Ship.Transform.Position;

    private static bool CanWarp =>
        NextSector.instance is { isActive: true, isWarping: false } && GameStats.instance.isWarpDriveUnlocked;

    public void Fly(float seconds)
    {
        findings.Note($"flies for {seconds:0.0} s with the {paws.Grip}");
        var end = Time.RealNow + seconds;
        var isCharging = false;
        do
        {
            paws.SteerToward(Goal());
            // Queued only when CanWarp changes, so the button stays held from glance to glance.
            if (isCharging != CanWarp)
                paws.HoldWarp(isCharging = CanWarp);
            game.RunFrames(FramesPerGlance);
        }
        // A charging warp gets up to two seconds more. The test comes after the frames, so even
        // the shortest flight runs four.
        while ((Time.RealNow < end || (isCharging && Time.RealNow < end + 2))
            && GameManager.instance.IsMiningGameplayActive);

        paws.LetGo();
    }

    /// <summary>
    /// Collectables and ore are flown straight into, while a boss or a rock is approached only to a
    /// distance. With nothing about, the ship heads for the origin.
    /// </summary>
    private static Vector3 Goal()
    {
        var spawner = AsteroidSpawner.instance;
        if (spawner.bossAsteroid is { Object.IsActive: true } boss)
            return Beside(boss.Transform.Position, boss.Radius);
        return Nearest([ArtifactManager.instance.artifactCollectable, .. KeyPool.instance.activeKeys])
            ?? Nearest(OreChunkPool.instance.activeOreChunks)
            ?? (Nearest(spawner.activeAsteroids) is { } rock ? Beside(rock, 0) : Vector3.Zero);
    }

    /// <summary>
    /// For a radius of 4 the goal lies 10 from the centre, on the ship's side; a ship only 3 away
    /// therefore backs off.
    /// </summary>
    private static Vector3 Beside(Vector3 target, float radius) =>
        target + (Ship - target).Normalized * (radius + Standoff);

    /// <summary>
    /// MinBy gives null when nothing qualifies, which lets Goal fall through to its next choice.
    /// </summary>
    private static Vector3? Nearest(IEnumerable<Component> things) => things
        .Where(thing => thing.Object.IsActive && FieldArea.Contains(thing.Transform.Position))
        .MinBy(thing => Vector3.Distance(thing.Transform.Position, Ship))?.Transform.Position;
}
