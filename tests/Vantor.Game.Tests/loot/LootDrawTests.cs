/*
 * Tests the rules of chance behind chests and crates by calling the draw methods directly, without
 * pressing buttons or waiting for animations. The test framework creates the class anew for each
 * case, so each one starts with a fresh game and may change weights, counters and thresholds
 * freely. Random results are pinned down by setting chances to their extremes, or by drawing often
 * enough that a missing outcome is very unlikely.
 */
namespace Vantor.Game.Tests;

public sealed class LootDrawTests : IDisposable
{
    private readonly TestGame game = new();

    private static GameStats Stats => GameStats.instance;
    private static LootBox Box => LootBox.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rarity_grows_likelier_until_it_is_drawn()
    {
        var rare = new LootRarityInfo { rarity = LootRarity.Rare, baseWeight = 1, currentWeight = 1 };
        Box.rarityInfos = [new() { rarity = LootRarity.Common, baseWeight = 1000, currentWeight = 1000 }, rare];

        // Each miss multiplies the weight by 1.1, so it is 1.21 after two. After 73 misses it has
        // passed Common's 1000, which makes a run of more than 100 misses very improbable.
        var misses = 0;
        while (Box.GetRandomLootRarity() != LootRarity.Rare)
            Assert.Equal(MathF.Pow(1.1f, ++misses), rare.currentWeight, 0.01f);

        Assert.InRange(misses, 1, 100);
        // Drawing the rarity puts its weight back to the base, so the climb starts over.
        Assert.Equal(1, rare.currentWeight);
    }

    [Theory]
    [InlineData(LootType.PlinkoPeg, 3, 0, LootRarity.Uncommon)]
    [InlineData(LootType.PlinkoPeg, 4, 0, LootRarity.Rare)]
    [InlineData(LootType.PlinkoScoreZone, 2, 0, LootRarity.Rare)]
    [InlineData(LootType.PlinkoSpeed, 10, 0, LootRarity.Common)]
    [InlineData(LootType.PlinkoSpeed, 16, 0, LootRarity.Rare)]
    [InlineData(LootType.ShipFuel, 11, 0, LootRarity.Epic)]
    [InlineData(LootType.Cash, 0, 1000, LootRarity.Common)]
    [InlineData(LootType.Cash, 0, 1001, LootRarity.Uncommon)]
    public void A_card_is_no_rarer_than_progress_allows(LootType type, int opened, long earned, LootRarity highest)
    {
        (Stats.lootBoxesOpened, Stats.alltimeCreditsAmount) = (opened, earned);
        // The cash rows lie on either side of ten times this amount: 1,000 earned credits still
        // allow only Common, while 1,001 allow Uncommon. The other kinds go by the number of boxes
        // opened.
        Box.RarityInfo(LootRarity.Uncommon).cashCreditsAmount = 100;
        Box.RarityInfo(LootRarity.Rare).cashCreditsAmount = 500;
        Box.UpdateLootAvailability();

        // All the cards start as Legendary, so a lower rarity can only come from the clamp. The
        // highest of fifty is compared, which leaves room for cards that end up below the limit.
        var cards = Enumerable.Range(0, 50)
            .Select(_ => new LootInfoHolder { lootType = type, lootRarity = LootRarity.Legendary }).ToList();
        cards.ForEach(Box.ClampLootRarity);

        Assert.Equal(highest, cards.Max(card => card.lootRarity));
    }

    [Fact]
    public void Every_kind_turns_up_but_a_weapons_card_only_once_the_weapon_is_owned()
    {
        Stats.lootBoxesOpened = 100;
        // A chance above zero stands for owning the missiles. The laser stays unowned, so its
        // damage card is the one kind that must not turn up in the 1,200 cards drawn below.
        Stats.missileSpawnChance = 0.1f;
        Box.UpdateLootAvailability();

        for (var i = 0; i < 50; i++)
            Box.DrawRandomLoot(boxes: 6);

        Assert.Equal(
            [LootType.LazerDamage], Enum.GetValues<LootType>().Where(type => Stats.GetAlltimeLootCount(type) == 0));
        // The two lists divide at Ore in the order of the enum, so a kind inserted on the wrong
        // side of it breaks these checks.
        Assert.All(Box.shipUpgradeOrders, order => Assert.True(order.lootType > LootType.Ore));
        Assert.All(Box.upgradeOrders, order => Assert.True(order.lootType <= LootType.Ore));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 9)]
    public void The_guaranteed_box_comes_once_and_starts_the_timed_drops(int boxes, int certainAt)
    {
        LootType[] special = [LootType.Duplipeg, LootType.Wormhole, LootType.Refiner];
        Stats.chanceForBasicLoot = 0;
        // Both timers are far past their thresholds from the start, and still the first draw must
        // hold no special card: the timed drops wait for the guaranteed box.
        Stats.duplipegAndRefinerTimer = Stats.wormholeTimer = 1000;
        Stats.duplipegAndRefinerThreshold = Stats.wormholeThreshold = 50;
        Stats.lootBoxesOpened = Box.boxOpensBeforeGodDrop = 3;
        int SpecialsInNextDraw()
        {
            Box.DrawRandomLoot(boxes);
            return Box.lootInfoHolders.Count(card => special.Contains(card.lootType));
        }

        Assert.Equal(0, SpecialsInNextDraw());
        // The box is due two full presses after the starting count of 3: 3 + 2 x 1 = 5 with one
        // box, 3 + 2 x 3 = 9 with three.
        Stats.lootBoxesOpened = certainAt;
        Assert.Equal(3, SpecialsInNextDraw());
        Assert.True(Box.lootInfoHolders[0].firstTimeReveal);
        Assert.Equal(0, SpecialsInNextDraw());
        // At 61 both timers are past 50 again, and each adds one special card. With the three
        // guaranteed ones this makes the five counted below.
        Stats.duplipegAndRefinerTimer = Stats.wormholeTimer = 61;
        Assert.Equal(2, SpecialsInNextDraw());
        Assert.Equal((3, 2), (Stats.duplipegsAwarded + Stats.refinersAwarded, Stats.wormholesAwarded));
        // Four draws of four cards a box give 16 orders for one box and 48 for three.
        Assert.Equal(4 * 4 * boxes, Box.upgradeOrders.Count);
    }

    [Fact]
    public void Two_crates_in_a_row_never_both_lack_a_key_and_a_cutter_adds_keys_only_far_out()
    {
        // Without luck, keys come only from the rule that a crate after an empty one must hold a
        // key, hence the strict 1, 0, 1, 0 below.
        LootCrateManager.instance.chanceToSpawnKey = 0;
        Stats.playerTotalKeysCollected = 1;
        Stats.keycutLevel = 2;
        static int KeysOfNextCrate(int _)
        {
            // Keys of the previous crate are put back first, so the count is that of this crate
            // alone.
            KeyPool.instance.InitialiseAndReturnToPoolActiveKeys();
            LootCrateManager.instance.ChanceToSpawnKey(Vector3.Zero);
            return KeyPool.instance.activeKeys.Count;
        }

        Stats.currentSector = 4;
        Assert.Equal([1, 0, 1, 0, 1, 0], Enumerable.Range(0, 6).Select(KeysOfNextCrate).ToList());
        Stats.currentSector = 5;
        // A cutter of level 2 can add two keys to a crate that has one, giving 3, but adds none to
        // an empty crate. Sixty crates are opened because the extra keys come by chance.
        Assert.Equal([0, 1, 3], Enumerable.Range(0, 60).Select(KeysOfNextCrate).Distinct().Order().ToList());
    }

    [Theory]
    [InlineData(false, true, new[] { OreType.Stone, OreType.Gold })]
    [InlineData(true, true, new[] { OreType.Stone, OreType.Gold, OreType.Emerald, OreType.Ruby, OreType.Diamond })]
    [InlineData(true, false, new[] { OreType.Stone, OreType.Gold })]
    public void Crates_hold_gems_once_those_are_unlocked_and_listed(bool hasGems, bool hasDropTable, OreType[] expected)
    {
        Stats.isGemsInLootcratesUnlocked = hasGems;
        if (!hasDropTable)
            LootCrateManager.instance.lootCrateDropEntries = [];

        LootCrateManager.instance.SpawnRandomLoot(Vector3.Zero, 600);

        // The set keeps each kind once and in enum order, however many chunks were dropped, and
        // the expected rows are written in that order.
        var dropped = new SortedSet<OreType>();
        OreChunkPool.instance.ForEachActive(chunk => dropped.Add(chunk.oreType));
        Assert.Equal(expected, dropped);
    }
}
