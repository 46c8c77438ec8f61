/*
 * Checks what pegs and bins pay, and what duplipegs, refiners and wormholes do to a chunk. Hit and
 * Score place a chunk at a peg or a bin and run the game on, so the payment comes from the game's
 * own contact handling. The expected sums rest on the ore values that Idle sets, such as 1 for
 * stone, 21 for copper and 41 for gold. Peg and Zone look up the current machine at each use, so
 * they need a running game.
 */
using static Vantor.Game.Tests.Refinery;

namespace Vantor.Game.Tests;

public sealed class PaymentTests
{
    private static PlinkoPeg Peg => Machine.allPegs[22];
    private static ScoreZone Zone => Machine.allScoreZones[0];

    [Fact]
    public void A_peg_pays_by_its_rarity_and_then_rests_for_half_a_second()
    {
        using var game = Idle();
        game.Hit(Machine.allPegs[3], OreType.Copper);
        Assert.Equal(0, Stats.playerCreditsAmount);
        Peg.rarity = PlinkoPegRarity.Rare;

        // A rare peg pays three times the value, here 3 x 21 = 63. The second hit comes about 0.3
        // seconds after the first and finds the peg at rest; the third comes after about 0.6 and
        // is paid again.
        long[] earned = [HitAndWait(0.3f), HitAndWait(0.3f), HitAndWait(0)];

        Assert.Equal([63, 0, 63], earned);
        Assert.Equal(126, Stats.playerCreditsAmount);

        long HitAndWait(float seconds)
        {
            var amount = game.Hit(Peg, OreType.Copper).amountEarned;
            // The chunk is removed before time passes, or it would fall on and earn credits from
            // other pegs or a bin.
            Machine.EmptyMachine();
            game.RunSeconds(seconds);
            return amount;
        }
    }

    [Fact]
    public void Pegs_and_bins_write_what_they_pay_as_every_sum_of_credits_is_written()
    {
        using var game = Idle();
        // A value of 1234 gives sums above a thousand, which show whether the separator is
        // written.
        ReferenceManager.instance.oreData = [.. Enum.GetValues<OreType>().Select(ore => new OreData(ore, 1234))];
        Peg.rarity = PlinkoPegRarity.Rare;
        Zone.multiplier = 10;

        var pegPaid = game.Hit(Peg, OreType.Gold).amountEarned;
        Machine.EmptyMachine();
        // A fresh chunk brings no earnings from the peg, so the bin pays exactly 10 x 1234.
        game.Score(Add(OreType.Gold), Zone);

        Assert.Equal((3702, 12_340 + pegPaid), (pegPaid, Stats.playerCreditsAmount));
        Assert.True(game.Shows("$3,702"));
        Assert.True(game.Shows("$12,340"));
    }

    /// <summary>
    /// Gold is worth 41, so a multiplier of 3 gives 123, and Inflation doubles that to 246. Silver
    /// stays at 3 x 31 = 93 in spite of Inflation. A multiplier of 0 pays nothing but still uses up
    /// the chunk, and the last row overflows unless the product is reckoned as a long.
    /// </summary>
    [Theory]
    [InlineData(OreType.Gold, 3, false, 123)]
    [InlineData(OreType.Gold, 3, true, 246)]
    [InlineData(OreType.Silver, 3, true, 93)]
    [InlineData(OreType.Gold, 0, false, 0)]
    [InlineData(OreType.Gold, int.MaxValue, false, 41L * int.MaxValue)]
    public void A_bin_pays_the_value_times_its_multiplier(OreType ore, int multiplier, bool inflation, long paid)
    {
        using var game = Idle();
        Zone.multiplier = multiplier;
        if (inflation)
            Stats.UnlockPrestige(PrestigeType.Inflation);

        game.Score(Add(ore), Zone);

        Assert.Equal((paid, 1), (Stats.playerCreditsAmount, Stats.totalOreProcessed));
        Assert.Equal(0, Stats.TotalPlinkoOreChunkCount());
        Assert.Empty(Chunks);
    }

    [Theory]
    [InlineData(1, false, 0, 2)]
    [InlineData(0, false, 0, 1)]
    [InlineData(1, true, 0, 1)]
    [InlineData(1, false, 5, 6)]
    public void A_duplipeg_copies_by_its_chance_but_not_a_wormhole_copy_and_not_in_a_crowded_machine(
        float chance, bool isWormholeCopy, int crowd, int chunks)
    {
        using var game = Idle();
        // The low limit makes the crowd of the last row fill the machine: 5 stones and the hitting
        // chunk make 6, and no copy is added.
        GameManager.instance.maxAllowedPlinkoOreChunks = 5;
        Peg.AddModifier(new PM_DuplicateOre { duplicateChance = chance });
        for (var i = 0; i < crowd; i++)
            Add(OreType.Stone, new Vector3(i, 38, 0));

        game.Hit(Peg, OreType.Ruby, isWormholeCopy);

        Assert.Equal(chunks, Chunks.Count);
        AssertCountsMatchChunks();
    }

    [Theory]
    [InlineData(OreType.Diamond, true, OreType.Unobtainium)]
    [InlineData(OreType.Diamond, false, OreType.Diamond)]
    [InlineData(OreType.Unobtainium, true, OreType.Unobtainium)]
    public void A_refiner_raises_ore_to_the_next_unlocked_kind_and_its_count_goes_along(
        OreType ore, bool unlocked, OreType result)
    {
        using var game = Idle();
        // The last entry decides whether diamond has an unlocked kind to rise to. Unobtainium has
        // none above it and stays as it is.
        GameManager.instance.oreUnlocks[^1].isOreUnlocked = unlocked;
        Peg.AddModifier(new PM_Refiner { refineChance = 1 });

        var chunk = game.Hit(Peg, ore);

        Assert.Equal((result, OreMeshes.Of(result)), (chunk.oreType, chunk.model.Mesh));
        // The chunk must leave the count of its old kind and enter that of the new one.
        AssertCountsMatchChunks();
    }

    [Fact]
    public void A_wormhole_sends_a_stone_round_once_with_what_the_pegs_paid_it()
    {
        using var game = Idle();
        (Peg.rarity, Zone.multiplier) = (PlinkoPegRarity.Epic, 6);
        Zone.AddModifier(new SM_Wormhole { wormholeChance = 1 });
        var stone = game.Hit(Peg, OreType.Stone);
        // The record for stones is checked below, so the mark has to be set before the bin scores
        // the chunk.
        stone.spawnedAsStone = true;

        game.Score(stone, Zone);
        var copy = Assert.Single(Chunks);
        // The epic peg paid 4 and the bin pays 6 x 1, so the stone has earned 10. The copy starts
        // with the 4 from the peg, without the bin's 6.
        Assert.Equal((10, 4), (Stats.highestEarningStoneOre, copy.amountEarned));
        Assert.InRange(copy.Transform.Position.X, -MachinePlan.BoardWall[0].X + 1, 0);

        Zone.multiplier = 7;
        game.Score(copy, Zone);
        Assert.Empty(Chunks);
        // The copy ends with 4 + 7 = 11, a new record. The credits are 4 + 6 + 7 = 17, as the
        // peg's 4 are carried along but not paid twice. The wormhole's chance is still 1, so the
        // empty machine shows that a copy is not sent round again.
        Assert.Equal((11, 17), (Stats.highestEarningStoneOre, Stats.playerCreditsAmount));
    }
}
