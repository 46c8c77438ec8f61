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

    public int BonusSectorProgressCounter
    {
        get => Stats.bonusSectorProgressCounter;
        set => Stats.bonusSectorProgressCounter = value;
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

        return BonusSectorProgressCounter == bonusSectorFrequency ? TryBonusUpgrade() : RollByWeight();
    }

    public void Save(ref SectorRarityWeightsData data) => data = new()
    {
        currentCommonChance = weights[0],
        currentUncommonChance = weights[1],
        currentRareChance = weights[2],
        currentEpicChance = weights[3],
        currentLegendaryChance = weights[4],
    };

    public void Load(SectorRarityWeightsData data) => weights =
    [
        data.currentCommonChance,
        data.currentUncommonChance,
        data.currentRareChance,
        data.currentEpicChance,
        data.currentLegendaryChance,
    ];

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
