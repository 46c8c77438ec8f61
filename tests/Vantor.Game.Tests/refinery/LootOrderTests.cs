/*
 * Follows loot cards from the queue in LootBox to their effect on the plinko machine or the ship.
 * WithKnownCards starts an idle refinery and gives the Rare rarity fixed amounts, Order queues a
 * Rare card, and the tests then let it run. Machine orders wait for the refinery tab to open,
 * while ship orders are started by RunShipUpgradesIfThereAreAny. The static shortcuts read the
 * current game, so a game must be created before they are used.
 */
using static Vantor.Game.Tests.Refinery;

namespace Vantor.Game.Tests;

public sealed class LootOrderTests
{
    private static LootBox Box => LootBox.instance;
    /// <summary>
    /// Each step up in rarity adds one, so the sum counts the upgrades made.
    /// </summary>
    private static int PegRanks => Machine.allPegs.Sum(peg => (int)peg.rarity);

    /// <summary>
    /// The amounts come from the Rare card in WithKnownCards. Duplipeg gives two pegs 0.25 each,
    /// and the speed cards take a fifth and a tenth off intervals of 0.5, hence -0.1 and -0.05. The
    /// ore card asks for 70 chunks, of which 32 arrive.
    /// </summary>
    [Theory]
    [InlineData(LootType.PlinkoPeg, 3)]
    [InlineData(LootType.PlinkoScoreZone, 2)]
    [InlineData(LootType.Cash, 500)]
    [InlineData(LootType.Duplipeg, 2 * 0.25f)]
    [InlineData(LootType.Wormhole, 0.1f)]
    [InlineData(LootType.Refiner, 4 * 0.3f)]
    [InlineData(LootType.PlinkoSpeed, -0.1f)]
    [InlineData(LootType.Ore, 32)]
    [InlineData(LootType.ShipAttackSpeed, -0.05f)]
    [InlineData(LootType.ShipDamage, 7)]
    [InlineData(LootType.ShipFuel, 11)]
    [InlineData(LootType.MissileDamage, 13)]
    [InlineData(LootType.LazerDamage, 17)]
    public void Each_card_changes_what_it_promises_and_nothing_else(LootType card, float change)
    {
        using var game = WithKnownCards();
        (Stats.timeBetweenPlinkoDrops, Stats.gunFireInterval) = (0.5f, 0.5f);

        // Bins that pay nothing keep an ore card's chunks out of the credits.
        Array.ForEach(Machine.allScoreZones, zone => zone.multiplier = 0);
        // Must follow the change to the bins, since their multipliers are part of what is
        // measured.
        var before = Measure();

        Order(card);
        // Both ways of starting orders are used for each card, so the test need not know which
        // kind it has.
        Machine.RunShipUpgradesIfThereAreAny();
        game.Click("Refinery");
        game.RunSeconds(5);

        Assert.Empty(Box.SaveOrders());
        foreach (var (kind, after) in Measure())
            Assert.Equal(kind == card ? change : 0, after - before[kind], 1e-3f);
    }

    [Fact]
    public void Cards_stop_where_the_machine_has_no_more_room()
    {
        using var game = WithKnownCards();
        Array.ForEach(Machine.allPegs, peg => peg.rarity = PlinkoPegRarity.Legendary);
        // Leaves room for exactly one more peg upgrade, which the hundred rounds below must find.
        Machine.allPegs[5].rarity = PlinkoPegRarity.Epic;
        Machine.wormholeMaxChance = 0.5f;

        for (var i = 0; i < 100; i++)
        {
            Machine.UpgradeRandomPlinkoPeg();
            Machine.UpgradeRandomPlinkoPegRefiner(0.1f, PlinkoPegRarity.Rare);
            Machine.UpgradeRandomPlinkoPegDuplicateOre(0.1f, PlinkoPegRarity.Rare);
            Machine.UpgradeRandomScorezoneWormhole(0.375f, PlinkoPegRarity.Rare);
            Machine.UpgradePlinkoSpeed(0.2f, PlinkoPegRarity.Rare);
        }

        Assert.All(Machine.allPegs, peg => Assert.Equal(
            (PlinkoPegRarity.Legendary, peg.isSlantPeg ? 0 : 1), (peg.rarity, peg.pegModifiers.Count)));
        // The maximum is tested before a raise and does not cap the result: 0.375 is below 0.5, so
        // a second raise brings 0.75, and then no more follow.
        Assert.All(Machine.allScoreZones, zone => Assert.Equal(0.75f, zone.Wormhole!.wormholeChance));
        Assert.Equal(0.05f, Stats.timeBetweenPlinkoDrops);

        // A speed card does not slow a machine that the tree has made faster still.
        Stats.timeBetweenPlinkoDrops = 0.03f;
        Machine.UpgradePlinkoSpeed(0.2f, PlinkoPegRarity.Rare);
        Assert.Equal(0.03f, Stats.timeBetweenPlinkoDrops);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(12, 1.33f)]
    [InlineData(51, 1.04f)]
    public void Machine_orders_wait_for_the_tab_and_hurry_when_there_are_many(int orders, float secondsApart)
    {
        using var game = WithKnownCards();
        for (var i = 0; i < orders; i++)
            Order(LootType.Cash);
        game.RunSeconds(2);
        Assert.Equal(0, Stats.playerCreditsAmount);

        TabManager.instance.OnProcessingClick();
        var start = Time.Now;
        // Each card pays 500, so this is the moment of the second payment. The time runs from
        // opening the tab and includes the wait before the first: three orders take the full delay
        // of 1 twice, and longer queues go faster.
        game.RunUntil(() => Stats.playerCreditsAmount == 1000);

        Assert.Equal(secondsApart, Time.Now - start, 0.04);
    }

    [Fact]
    public void Ship_orders_wait_out_a_pause()
    {
        using var game = WithKnownCards();
        var damage = Stats.playerBulletDamage;
        MainMenu.instance.OpenPauseMenu();
        // Queued and started while paused, so the damage may not change until the menu is closed.
        Order(LootType.ShipDamage);
        Machine.RunShipUpgradesIfThereAreAny();
        game.RunSeconds(1);
        Assert.Equal(damage, Stats.playerBulletDamage);

        game.Press(Key.Escape);
        game.RunSeconds(1);

        Assert.Equal(damage + 7, Stats.playerBulletDamage);
    }

    [Fact]
    public void Orders_cut_short_by_leaving_the_game_are_neither_lost_nor_repeated()
    {
        using var game = WithKnownCards();
        // Slows the ore card down, so that it is still dropping chunks when the peg card begins.
        Machine.timeBetweenOreSpawnFromLoot = 1;
        Order(LootType.Ore);
        Order(LootType.PlinkoPeg);
        Order(LootType.Cash);
        TabManager.instance.OnProcessingClick();
        // Stops after the first of three pegs, which leaves both the ore and the peg card half
        // done.
        game.RunUntil(() => PegRanks == 1);

        game.ReturnToTitle();
        game.ContinueSavedGame();
        game.RunSeconds(8);
        game.RunUntilRefined();

        Assert.Equal((3, 32), (PegRanks, Stats.totalOreProcessed));
        Assert.Empty(Box.upgradeOrders);
        // One cash card pays 500 and the refined ore adds something on top. A repeated card would
        // bring at least 1000.
        Assert.InRange(Stats.playerCreditsAmount, 500, 999);
    }

    private static TestGame WithKnownCards()
    {
        var game = Idle();
        Box.delayBetweenOrderFufilling = 1;
        // Entries are stored by rarity less one. The amounts differ from card to card where
        // possible, so that a mix-up shows in the result.
        Box.rarityInfos[(int)LootRarity.Rare - 1] = new LootRarityInfo
        {
            rarity = LootRarity.Rare,
            pegsToUpgrade = 3,
            scoreZoneAmountToUpgrade = 2,
            cashCreditsAmount = 500,
            duplipegPegsToUpgrade = 2,
            duplipegChance = 0.25f,
            wormholeChance = 0.1f,
            refinerPegsToUpgrade = 4,
            refinerChance = 0.3f,
            plinkoSpeedIncreaseMultiplier = 0.2f,
            amountOfOreToDrop = 70,
            attackSpeedTimerDecreasePercentage = 0.1f,
            shipDamageIncrease = 7,
            shipFuelIncrease = 11,
            missileDamageIncrease = 13,
            lazerDamageIncrease = 17,
        };
        return game;
    }

    /// <summary>
    /// Relies on the order of LootType, in which the ship cards begin at ShipAttackSpeed and follow
    /// the machine cards.
    /// </summary>
    private static void Order(LootType card) => Box.Queue(new LootInfoHolder
    {
        lootType = card,
        lootRarity = LootRarity.Rare,
        isShipUpgrade = card >= LootType.ShipAttackSpeed,
    });

    /// <summary>
    /// Takes one figure per kind of card, so a test can compare all of them before and after. Ore
    /// counts the chunks in play together with those already processed, so a chunk that lands in
    /// between does not change the total.
    /// </summary>
    private static Dictionary<LootType, float> Measure()
    {
        var modifiers = Machine.allPegs.SelectMany(peg => peg.pegModifiers).ToList();
        return new()
        {
            [LootType.PlinkoPeg] = PegRanks,
            [LootType.PlinkoScoreZone] = Machine.allScoreZones.Sum(zone => zone.multiplier),
            [LootType.Cash] = Stats.playerCreditsAmount,
            [LootType.Duplipeg] = modifiers.OfType<PM_DuplicateOre>().Sum(modifier => modifier.duplicateChance),
            [LootType.Wormhole] = Machine.allScoreZones.Sum(zone => zone.Wormhole?.wormholeChance ?? 0),
            [LootType.Refiner] = modifiers.OfType<PM_Refiner>().Sum(modifier => modifier.refineChance),
            [LootType.PlinkoSpeed] = Stats.timeBetweenPlinkoDrops,
            [LootType.Ore] = Chunks.Count + Stats.totalOreProcessed,
            [LootType.ShipAttackSpeed] = Stats.gunFireInterval,
            [LootType.ShipDamage] = Stats.playerBulletDamage,
            [LootType.ShipFuel] = Stats.fuelAmountMax,
            [LootType.MissileDamage] = Stats.playerMissileDamage,
            [LootType.LazerDamage] = Stats.bonusLazerDamagePerTick,
        };
    }
}
