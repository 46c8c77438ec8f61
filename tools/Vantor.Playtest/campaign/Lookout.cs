/*
 * Weighs up what is around the ship and turns it into one goal and a list of hazards. Scan has to
 * run first, because it takes the ship's position and refills the state that everything else
 * reads. Objects pass through a Notice overload, and those worth flying to go on to Consider,
 * which keeps the strongest. SafeStepToward and IsSafeToStop then test places against the hazards
 * of that scan.
 */
namespace Vantor.Playtest;

/// <summary>What the pilot sees: the most tempting place to be, and a way there between the rocks.</summary>
internal sealed class Lookout
{
    private const int Headings = 16;
    private const float Stride = 5;
    private const float ShipRadius = 0.85f;
    private const float Berth = 1.6f;
    private const float NoticedWithin = 14;
    private const float FiringDistance = 4.5f;
    private const float CloseRange = 3;

    // How tempting things are, against one chunk of stone.
    private const float RockAppeal = 0.35f;
    /// <summary>
    /// Added to a target's appeal while ramming. A boss then comes to 24, still under PrizeAppeal,
    /// so it does not set SeesPrize.
    /// </summary>
    private const float DrillAppeal = 4;
    private const float AmmoAppeal = 15;
    private const float PrizeAppeal = 25;
    private const float BossAppeal = 20;

    private static readonly Vector3 Reachable = FieldArea.Size / 2 - new Vector3(1.5f, 0, 1.5f);

    private readonly List<(Vector3 Position, Vector3 Velocity, float Radius)> hazards = [];
    private Vector3 ship;
    private float bestPull;

    public Vector3 Goal { get; private set; }

    /// <summary>Whether something is in sight that would be a pity to warp away from.</summary>
    public bool SeesPrize { get; private set; }

    public void Scan()
    {
        ship = PlayerController.instance.Transform.Position;
        (Goal, bestPull, SeesPrize) = (Vector3.Zero, 0, false);
        hazards.Clear();

        var spawner = AsteroidSpawner.instance;
        foreach (var rock in spawner.activeAsteroids)
            Notice(rock, rock.asteroidOreType == OreType.Stone ? RockAppeal : 2 * RockAppeal);
        foreach (var mine in DezarMinePool.instance.activeDezarMines)
            Notice(mine, RockAppeal);
        foreach (var crate in LootCratePool.instance.activeLootBoxes)
            Notice(crate, PrizeAppeal);
        Notice(spawner.bossAsteroid, BossAppeal);
        Notice(spawner.whiteHole, AmmoAppeal / 3);
        Notice(WeaponsManager.instance.weaponsCrate, AmmoAppeal / 3);
        Notice(ArtifactManager.instance.artifactAsteroid, PrizeAppeal);

        foreach (var chunk in OreChunkPool.instance.activeOreChunks)
            Notice(chunk, 1 + (int)chunk.oreType / 3f);
        foreach (var key in KeyPool.instance.activeKeys)
            Notice(key, 2 * PrizeAppeal);
        Notice(spawner.whiteHole.whiteHoleCollectable, AmmoAppeal);
        Notice(WeaponsManager.instance.ammoPickupCollectable, AmmoAppeal);
        Notice(ArtifactManager.instance.artifactCollectable, 4 * PrizeAppeal);
    }

    public bool IsSafeToStop() => DangerOfFlyingTo(ship, seconds: 1.2f) == 0;

    /// <summary>Where to point: the nearby place that brings the ship closest to the goal without a crash.</summary>
    public Vector3 SafeStepToward(Vector3 goal)
    {
        // The straight step comes first and wins ties. It does not overshoot, so a goal nearer
        // than Stride can be reached exactly.
        var best = Vector3.MoveTowards(ship, goal, Stride);
        var leastCost = CostOf(best, goal);
        for (var heading = 0; heading < Headings; heading++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * heading / Headings);
            var step = Vector3.Clamp(ship + new Vector3(cos, 0, sin) * Stride, -Reachable, Reachable);
            if (CostOf(step, goal) is var cost && cost < leastCost)
                (best, leastCost) = (step, cost);
        }

        return best;
    }

    /// <summary>
    /// One sample that just touches a hazard adds 1.6 danger and so 12.8 cost, more than the 10
    /// units by which two opposite steps can differ in distance.
    /// </summary>
    private float CostOf(Vector3 step, Vector3 goal) => Vector3.Distance(step, goal) + 8 * DangerOfFlyingTo(step, 0.5f);

    /// <summary>
    /// Samples the way at four moments, with each hazard moved on in a straight line to the same
    /// moment. Danger starts at a gap of Berth and grows with the square: a gap of 0.8 adds 0.4, a
    /// gap of 0 adds 1.6.
    /// </summary>
    private float DangerOfFlyingTo(Vector3 place, float seconds)
    {
        var danger = 0f;
        for (var share = 0.25f; share <= 1; share += 0.25f)
        {
            var there = Vector3.Lerp(ship, place, share);
            foreach (var (position, velocity, radius) in hazards)
            {
                var gap = Vector3.Distance(there, position + velocity * seconds * share) - radius - ShipRadius;
                if (gap < Berth)
                    danger += (Berth - gap) * (Berth - gap) / Berth;
            }
        }

        return danger;
    }

    private void Notice(DriftingTarget target, float appeal)
    {
        if (!target.Object.IsActive || target.IsWrecked)
            return;
        var position = target.Transform.Position;
        var isRamming = WeaponsManager.instance is { isDrillActive: true, AmmoLeft: > 0.15f };
        // Recorded even outside the field, since a rock there may drift in. While ramming nothing
        // is recorded, so steps are judged by distance alone.
        if (!isRamming && Vector3.Distance(position, ship) < NoticedWithin + target.Radius)
            hazards.Add((position, target.moveDir * target.speed, target.Radius));
        if (!FieldArea.Contains(position))
            return;

        // The guns choose the nearest target, so the way to shoot a particular one is to stand close beside it.
        var gap = isRamming ? 1 : appeal < 1 ? FiringDistance : CloseRange;
        // On the target's near side, measured from its surface: a rock of radius 2 is approached
        // to 6.5 from its centre.
        var beside = position + (ship - position).Normalized * (target.Radius + gap);
        Consider(beside, isRamming ? appeal + DrillAppeal : appeal);
    }

    private void Notice(HomingPickup pickup, float appeal)
    {
        if (!pickup.Object.IsActive)
            return;
        // A pickup already on its way to the ship needs no flight, but a valuable one still counts
        // as a prize in sight.
        if (pickup.IsBeingCollected)
            SeesPrize |= appeal >= PrizeAppeal;
        else if (FieldArea.Contains(pickup.Transform.Position))
            Consider(pickup.Transform.Position, appeal);
    }

    private void Consider(Vector3 place, float appeal)
    {
        SeesPrize |= appeal >= PrizeAppeal;
        // Stride in the divisor keeps it above zero and stops trifles close by from winning:
        // appeal 1 at distance 0 pulls 0.2, appeal 25 at distance 45 pulls 0.5.
        var pull = appeal / (Vector3.Distance(place, ship) + Stride);
        if (pull > bestPull)
            (Goal, bestPull) = (Vector3.Clamp(place, -Reachable, Reachable), pull);
    }
}
