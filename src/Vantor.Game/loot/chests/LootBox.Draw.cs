/*
 * Draws the cards of an opening and queues an order for each. For a random card, DrawRandomLoot
 * picks a rarity, then a kind, brings the rarity within the kind's limit and lets an overdue timer
 * replace the result, before Award records it. Rarity weights, timers and all-time counts carry
 * over from card to card and from draw to draw, so the order of these steps shapes the odds. Timed
 * drops start only after the god drop, which happens once.
 */
namespace Vantor.Game;

public sealed partial class LootBox
{
    public const int CardsPerBox = 4;
    public const int MostBoxesShown = 6;

    private const float WeightGrowth = 1.1f;
    private const int TimedDropGrace = 10;
    private const int SingleBoxGodDropGrace = 1;
    private const int MultiboxGodDropGrace = 5;

    /// <summary>
    /// Exactly CardsPerBox entries, so in a single box they leave no random cards to draw.
    /// </summary>
    private static readonly (LootRarity Rarity, LootType Type)[] GodDropCards =
    [
        (LootRarity.Legendary, LootType.Duplipeg),
        (LootRarity.Epic, LootType.Wormhole),
        (LootRarity.Rare, LootType.PlinkoPeg),
        (LootRarity.Legendary, LootType.Refiner),
    ];

    /// <summary>The cards of the last draw.</summary>
    public readonly List<LootInfoHolder> lootInfoHolders = [];

    public int boxOpensBeforeGodDrop;

    /// <summary>Draws the cards of some boxes and queues their orders.</summary>
    public void DrawRandomLoot(int boxes)
    {
        AddToTimers(boxes * Stats.lootPerChest);
        var grace = boxes > 1 ? MultiboxGodDropGrace : SingleBoxGodDropGrace;
        // The opened boxes do not include the ones being opened now. With a threshold of 5, a
        // single box has an even chance at 6 opened and is certain from 7; several at once are
        // certain only from 11.
        var isGodDrop = !Stats.godDrop && IsDue(Stats.lootBoxesOpened, boxOpensBeforeGodDrop, grace);

        lootInfoHolders.Clear();
        if (isGodDrop)
            GodDrop();
        while (lootInfoHolders.Count < CardsPerBox * Math.Min(boxes, MostBoxesShown))
        {
            var rarity = GetRandomLootRarity();
            var card = new LootInfoHolder { lootRarity = rarity, lootType = GetRandomLootType(rarity) };
            // Clamping comes before the timed drop, so a special card keeps its fixed rarity, and
            // a roll that was lowered can still be replaced.
            ClampLootRarity(card);
            HandleTimedLootdrops(card);
            Award(card);
        }
    }

    public void AddToTimers(int amount)
    {
        Stats.duplipegAndRefinerTimer += amount;
        Stats.wormholeTimer += amount;
    }

    public LootRarity GetRandomLootRarity()
    {
        if (WeightedDraw.Pick(rarityInfos, static info => info.currentWeight) is not { } picked)
            return rarityInfos[0].rarity;
        // A rarity passed over grows by a tenth each time, so a base weight of 10 stands at 13.31
        // after three misses; being picked sets it back.
        foreach (var info in rarityInfos)
            info.currentWeight = info == picked ? info.baseWeight : info.currentWeight * WeightGrowth;
        return picked.rarity;
    }

    public LootType GetRandomLootType(LootRarity rarity)
    {
        // Above the chance comes a peg or a score zone, with no look at the unlocks: a
        // chanceForBasicLoot of 0.8 leaves about one card in five to this branch.
        if (Rng.Rules.Value() > Stats.chanceForBasicLoot)
            return Rng.Rules.Range(0, 2) == 0 ? LootType.PlinkoPeg : LootType.PlinkoScoreZone;

        var candidates = Array.FindAll(typeInfos, kind => kind.isUnlocked && kind.minRarity <= rarity);
        if (candidates.Length == 0)
            Log.Error("No unlocked loot types!");
        // Kinds awarded often become less likely: a count of 0 or 1 weighs 1, and a count of 4
        // weighs 0.25. Max keeps the weight finite at zero.
        var picked = WeightedDraw.Pick(
            candidates, static kind => 1f / Math.Max(1, Stats.GetAlltimeLootCount(kind.lootType)));
        return picked?.lootType ?? LootType.PlinkoPeg;
    }

    public bool IsUpgradeShipUpgrade(LootType type)
    {
        if (!Array.Exists(typeInfos, kind => kind.lootType == type))
            Log.Error("could not find ship upgrade to determine wether shipupgrade or not");
        return TypeInfo(type).isShipUpgrade;
    }

    public void ClampLootRarity(LootInfoHolder card)
    {
        var kind = TypeInfo(card.lootType);
        if (card.lootRarity <= kind.maxRarity)
            return;
        // Any allowed rarity may come out, not just the highest; the + 1 is there because the
        // upper bound is exclusive.
        card.lootRarity = (LootRarity)Rng.Rules.Range((int)kind.minRarity, (int)kind.maxRarity + 1);
        Log.Info($"rerolled to {card.lootRarity}");
    }

    /// <summary>Turns a humble card into a special peg or a wormhole when one is overdue.</summary>
    public static void HandleTimedLootdrops(LootInfoHolder card)
    {
        if (!Stats.godDrop || card.lootRarity > LootRarity.Uncommon)
            return;

        if (IsDue(Stats.duplipegAndRefinerTimer, Stats.duplipegAndRefinerThreshold, TimedDropGrace))
        {
            (card.lootRarity, card.lootType) = (LootRarity.Legendary, PickSpecialPeg());
            // Restarting now keeps the next cards of the same draw from being due on the same
            // count.
            RestartTimerOf(card.lootType);
        }
        else if (IsDue(Stats.wormholeTimer, Stats.wormholeThreshold, TimedDropGrace))
        {
            (card.lootRarity, card.lootType) = (LootRarity.Epic, LootType.Wormhole);
            RestartTimerOf(card.lootType);
        }
    }

    /// <summary>Past its threshold a drop comes with even chance, and past the grace as well for certain.</summary>
    private static bool IsDue(int count, int threshold, int grace) =>
        count > threshold && (Rng.Rules.Value() > 0.5f || count > threshold + grace);

    /// <summary>After the first few, favours the kind of which the player has fewer.</summary>
    private static LootType PickSpecialPeg()
    {
        var awarded = Stats.duplipegsAwarded + Stats.refinersAwarded;
        // From three awards on, the Duplipeg's chance is (refiners + 1) / (awarded + 2): after
        // three Duplipegs and one Refiner it is 2 in 6.
        var isDuplipeg = awarded < 3
            ? Rng.Rules.Value() < 0.5f
            : Rng.Rules.Range(1, awarded + 3) <= Stats.refinersAwarded + 1;
        return isDuplipeg ? LootType.Duplipeg : LootType.Refiner;
    }

    /// <summary>
    /// Duplipeg and Refiner share a timer; a kind without one, such as the god drop's PlinkoPeg,
    /// changes nothing here.
    /// </summary>
    private static void RestartTimerOf(LootType type)
    {
        switch (type)
        {
            case LootType.Duplipeg:
                Stats.duplipegsAwarded++;
                Stats.duplipegAndRefinerTimer = 0;
                break;
            case LootType.Refiner:
                Stats.refinersAwarded++;
                Stats.duplipegAndRefinerTimer = 0;
                break;
            case LootType.Wormhole:
                Stats.wormholesAwarded++;
                Stats.wormholeTimer = 0;
                break;
        }
    }

    /// <summary>The one box, early in a game, that shows the player every special card at once.</summary>
    private void GodDrop()
    {
        foreach (var (rarity, type) in GodDropCards)
        {
            Award(new LootInfoHolder { lootRarity = rarity, lootType = type });
            RestartTimerOf(type);
        }

        Stats.godDrop = true;
    }

    private void Award(LootInfoHolder card)
    {
        card.isShipUpgrade = IsUpgradeShipUpgrade(card.lootType);
        Log.Info($"loot.isShipUpgrade = {card.isShipUpgrade}");
        // Read before the count goes up, or no card would be marked as new.
        card.firstTimeReveal = Stats.GetAlltimeLootCount(card.lootType) <= 0;
        Stats.AddToAlltimeLootCounts(card.lootType, 1);
        lootInfoHolders.Add(card);
        Queue(new LootInfoHolder
        {
            lootRarity = card.lootRarity,
            lootType = card.lootType,
            isShipUpgrade = card.isShipUpgrade,
        });
    }
}
