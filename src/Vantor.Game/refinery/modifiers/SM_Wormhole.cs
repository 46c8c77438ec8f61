using System.Text.Json.Serialization;

namespace Vantor.Game;

/// <summary>May send a copy of a scored chunk back to the top of the board, for one more trip.</summary>
public sealed class SM_Wormhole : IScorezoneModifier
{
    public float wormholeChance;

    /// <summary>Saved, but never read back: the zone that takes the modifier sets it.</summary>
    [JsonPropertyOrder(1)]
    public ZoneReference scorezone { get; private set; }

    public void Setup(ScoreZone zone) => scorezone = new ZoneReference(zone.scoreZoneId);

    public void OnOreScored(OreChunkPlinko chunk)
    {
        if (Rng.Rules.Value() >= wormholeChance || chunk.bannedFromWormhole)
            return;

        var machine = PlinkoManager.instance;
        var exit = machine.GetWormholeExit(chunk.Transform.Position);
        var copy = machine.SpawnOnBoard(chunk.oreType, exit);
        copy.bannedFromWormhole = true;
        copy.amountEarned = chunk.amountEarned;
        copy.spawnedAsStone = chunk.spawnedAsStone;
        GameStats.instance.AddToOreChunksPlinkoCount(chunk.oreType, 1);
        if (PlinkoManager.IsWatched)
            PlaySwirl(copy);
    }

    private static void PlaySwirl(OreChunkPlinko copy)
    {
        var swirl = ParticleEffectPool.instance.GetWormholeEffect();
        swirl.Object.Layer = copy.Object.Layer;
        swirl.Transform.Position = copy.Transform.Position;
        swirl.Object.SetActive(true);
        swirl.wormholeParticleSystem.Play();
        PlinkoManager.PlaySound(AudioManager.instance.wormhole);
    }

    /// <summary>A score zone as a save refers to it.</summary>
    public readonly record struct ZoneReference(int scoreZoneId);
}
