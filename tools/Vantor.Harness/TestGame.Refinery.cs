namespace Vantor.Harness;

public sealed partial class TestGame
{
    /// <summary>Adds ore to the cargo. A refinery that has begun starts to pour it.</summary>
    public void AddCargo(OreType ore, int count) => GameStats.instance.AddToTotalOreChunksCount(ore, count);

    /// <summary>Runs until the cargo and the refinery are both empty.</summary>
    public void RunUntilRefined(float seconds = 300) => RunUntil(
        () => GameStats.instance.TotalOreChunkCount() + GameStats.instance.TotalPlinkoOreChunkCount() == 0, seconds);

    /// <summary>Makes the refinery one from late in the game: fast, with special pegs and wormholes.</summary>
    public void OutfitRefinery()
    {
        var machine = PlinkoManager.instance;
        GameStats.instance.timeBetweenPlinkoDrops = 0.1f;
        GameStats.instance.bonusPlinkoIntake = 1;
        foreach (var ore in Enum.GetValues<OreType>())
            GameManager.instance.UnlockOre(ore);

        foreach (var peg in machine.allPegs)
        {
            peg.rarity = (PlinkoPegRarity)Math.Max(0, Rng.Rules.Range(-2, 6));
            peg.AssignColorForRarity();
        }

        for (var i = 0; i < 8; i++)
        {
            machine.UpgradeRandomPlinkoPegDuplicateOre(0.2f, PlinkoPegRarity.Rare);
            machine.UpgradeRandomPlinkoPegRefiner(0.3f, PlinkoPegRarity.Rare);
        }

        foreach (var zone in machine.allScoreZones)
        {
            zone.multiplier += Rng.Rules.Range(0, 12);
            zone.UpdateMultiplierText();
            if (zone.scoreZoneId % 4 == 1)
                zone.AddModifier(new SM_Wormhole { wormholeChance = 0.4f });
        }
    }
}
