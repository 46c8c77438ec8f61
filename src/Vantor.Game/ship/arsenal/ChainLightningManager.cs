/*
 * Keeps a list of running chains and moves each one on from target to target. StartChain and
 * StartChainFromPosition only queue a chain through Begin; OnLateUpdate counts down its wait and
 * lets TryJump find, hit and record the next target. A chain ends when it has no jumps left or
 * nothing is in reach, and its object is then kept in spare for Begin to use again.
 */
namespace Vantor.Game;

/// <summary>Runs chains of lightning and plasma, each jumping to the nearest thing that it has not hit yet.</summary>
public sealed class ChainLightningManager : Component
{
    private const float JumpInterval = 0.04f;

    /// <summary>The boss's squared distance counts for this much, so that chains reach further for it.</summary>
    private const float BossAttraction = 0.5f;

    public static ChainLightningManager instance = null!;

    public required ChainLightningPool segments;
    public float maxChainDistance = 25;
    public float segmentDuration = 0.12f;

    private readonly List<Chain> running = [];
    private readonly Stack<Chain> spare = [];
    private readonly List<Collider> inReach = [];

    /// <summary>
    /// The start counts as hit, so the chain does not strike it; it is added after Begin, which
    /// empties the list.
    /// </summary>
    public void StartChain(InteractableBase start) => Begin(start.Transform.Position, isPlasma: false).Hit.Add(start);

    public void StartChainFromPosition(Vector3 pos, bool isPlasma) => Begin(pos, isPlasma);

    public InteractableBase? FindClosestValidInteractable(Vector3 from, List<InteractableBase> ignore)
    {
        InteractableBase? closest = null;
        // The next float above the squared limit, so that the strict comparisons below still
        // accept a target at exactly maxChainDistance.
        var best = MathF.BitIncrement(maxChainDistance * maxChainDistance);
        // Wide enough for the boss: at a limit of 25 the radius is about 35.4, and a boss 35 away
        // counts as 1225 * 0.5 = 612.5, which is under 625.
        Physics.OverlapSphere(from, maxChainDistance / MathF.Sqrt(BossAttraction), inReach, Layers.Targets);
        foreach (var collider in inReach)
        {
            var distance = Vector3.DistanceSquared(collider.Transform.Position, from);
            // Skips the component lookup for whatever could not win even with the boss's discount.
            // Others that pass, such as a plain target at 30, fail the full test below.
            if (distance * BossAttraction >= best)
                continue;
            var candidate = collider.Object.Get<InteractableBase>();
            if (candidate is null or WeaponCrate or { isDestroyed: true })
                continue;
            if (candidate.IsBoss)
                distance *= BossAttraction;
            if (distance < best && !ignore.Contains(candidate))
                (closest, best) = (candidate, distance);
        }

        return closest;
    }

    public void Clear()
    {
        running.Clear();
        segments.ForEachActive(segments.ReturnObject);
    }

    protected override void OnCreate() => instance = this;

    // Late, so that a chain makes its first jump in the frame that starts it, but never from inside another's hit.
    protected override void OnLateUpdate()
    {
        if (GameManager.instance.BlocksGameplayThisFrame)
            return;
        // Goes backwards, so that removing a chain shifts only those already handled, and a chain
        // that a hit adds at the end waits for the next frame.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var chain = running[i];
            chain.Wait -= Time.Delta;
            if (chain.Wait > 0 || TryJump(chain))
                continue;
            running.RemoveAt(i);
            spare.Push(chain);
        }
    }

    private Chain Begin(Vector3 from, bool isPlasma)
    {
        var chain = spare.TryPop(out var used) ? used : new Chain();
        chain.Hit.Clear();
        chain.From = from;
        chain.IsPlasma = isPlasma;
        chain.JumpsLeft = isPlasma ? GameStats.instance.maxPlasmaJumps : GameStats.instance.maxElectricityJumps;
        chain.Wait = 0;
        running.Add(chain);
        return chain;
    }

    private bool TryJump(Chain chain)
    {
        if (chain.JumpsLeft <= 0 || FindClosestValidInteractable(chain.From, chain.Hit) is not { } next)
            return false;

        next.OnInteract(chain.IsPlasma ? DamageType.Plasma : DamageType.Electricity);
        AudioManager.instance.PlayClip(Rng.Looks.Pick(AudioManager.instance.electricHits), AudioChannel.SFX);
        if (chain.IsPlasma)
            ParticleEffectPool.instance.GetAndPlayAndReturnPlasmaHitParticles(next.Transform);
        else
            ParticleEffectPool.instance.GetAndPlayAndReturnElectricityHitParticles(next.Transform);
        // Uses the old From, so it has to come before From moves on to the target.
        segments.GetObject().Strike(chain.From, next.Transform.Position, chain.IsPlasma);

        chain.Hit.Add(next);
        chain.From = next.Transform.Position;
        chain.JumpsLeft--;
        // Set afresh rather than added to, so a chain makes at most one jump a frame; at 60 frames
        // a second it jumps on every third.
        chain.Wait = JumpInterval;
        return true;
    }

    private sealed class Chain
    {
        public readonly List<InteractableBase> Hit = [];
        public Vector3 From;
        public bool IsPlasma;
        public int JumpsLeft;
        public float Wait;
    }
}
