namespace Vantor.Game;

/// <summary>The weights of the rarity roll, as they are saved.</summary>
public struct SectorRarityWeightsData
{
    public float currentCommonChance;
    public float currentUncommonChance;
    public float currentRareChance;
    public float currentEpicChance;
    public float currentLegendaryChance;
}

public sealed partial class SectorManager
{
    /// <summary>Every so many warps lead to a sector that is Rare or better.</summary>
    public const int bonusSectorFrequency = 5;

    private static readonly float[] BaseWeights = [66, 20, 8, 4, 2];

    /// <summary>The growth of a rarity's weight each time that it is passed over.</summary>
    public float weightIncreaseMultiplier = 1.1f;

    private float[] weights = [.. BaseWeights];

    /// <summary>
    /// Whether the bonus sector of a full counter has come. The counter stays full until the arrival's roll has shown
    /// it, and only then begins a new cycle.
    /// </summary>
    private bool isBonusSectorSpent;

    public int BonusSectorProgressCounter
    {
        get => Stats.bonusSectorProgressCounter;
        set => Stats.bonusSectorProgressCounter = value;
    }

    /// <summary>The counter as a save holds it: a full one there always means that the bonus sector is due.</summary>
    public int SavedBonusSectorProgress =>
        isBonusSectorSpent && BonusSectorProgressCounter >= bonusSectorFrequency ? 0 : BonusSectorProgressCounter;

    /// <summary>
    /// Counts a warp that begins. A full counter whose bonus sector never came, because the game was left or the
    /// expedition ended during the warp, stays full, so that this warp leads there instead.
    /// </summary>
    public void CountWarpTowardBonusSector()
    {
        var counter = BonusSectorProgressCounter;
        BonusSectorProgressCounter = counter >= bonusSectorFrequency && isBonusSectorSpent
            ? 1
            : Math.Min(counter + 1, bonusSectorFrequency);
        isBonusSectorSpent = false;
    }

    /// <summary>Fills the counter for a roll that is only for show: no bonus sector comes of it, nor is due.</summary>
    public void FillBonusCounterForShow()
    {
        BonusSectorProgressCounter = bonusSectorFrequency;
        isBonusSectorSpent = true;
    }

    public SectorRarity GetRandomSectorRarity()
    {
        if (Stats.runSectorsTraversed == 0)
            return SectorRarity.Common;

        Fuel.instance.drainFuelSlowerForSector1Rare = !Stats.hasSeenSector1AsRare;
        if (!Stats.hasSeenSector1AsRare)
        {
            Stats.hasSeenSector1AsRare = true;
            return SectorRarity.Rare;
        }

        if (BonusSectorProgressCounter != bonusSectorFrequency)
            return RollByWeight();
        isBonusSectorSpent = true;
        return TryBonusUpgrade();
    }

    public void Save(ref SectorRarityWeightsData data) => data = new()
    {
        currentCommonChance = weights[0],
        currentUncommonChance = weights[1],
        currentRareChance = weights[2],
        currentEpicChance = weights[3],
        currentLegendaryChance = weights[4],
    };

    public void Load(SectorRarityWeightsData data)
    {
        weights =
        [
            data.currentCommonChance,
            data.currentUncommonChance,
            data.currentRareChance,
            data.currentEpicChance,
            data.currentLegendaryChance,
        ];

        // A full counter in a save, from whichever build, is a bonus sector still to come.
        isBonusSectorSpent = false;
    }

    private static SectorRarity TryBonusUpgrade() =>
        Rng.Rules.Pick([SectorRarity.Rare, SectorRarity.Epic, SectorRarity.Legendary]);

    private SectorRarity RollByWeight()
    {
        // A weight that a save left at nothing would never grow again.
        for (var i = 0; i < weights.Length; i++)
            weights[i] = weights[i] > 0 ? weights[i] : BaseWeights[i];

        var winner = Rng.Rules.PickWeighted(weights);
        for (var i = 0; i < weights.Length; i++)
            weights[i] = i == winner ? BaseWeights[i] : weights[i] * weightIncreaseMultiplier;
        return (SectorRarity)winner;
    }
}
