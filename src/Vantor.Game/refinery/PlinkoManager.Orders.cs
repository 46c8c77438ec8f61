/*
 * Works through the upgrades that wait in the loot box, which keeps one queue for the ship and one
 * for the machine. Each queue has its own routine, started only if orders wait and no earlier run
 * is still going. Ship orders are applied at most one a frame, and not in frames that block
 * gameplay. Machine orders may take several actions with a pause after each, and actionsDone on
 * the order records how far it has come.
 */
namespace Vantor.Game;

public sealed partial class PlinkoManager
{
    /// <summary>
    /// Replaces a gun interval of zero or less, and is the lowest wait that a speed card can bring
    /// the machine's drops down to.
    /// </summary>
    private const float ShortestInterval = 0.05f;

    private Routine? machineOrderRoutine;
    private Routine? shipOrderRoutine;

    public void RunUpgradesIfThereAreAny()
    {
        // The pattern lets a start through when there has been no routine yet or the last one has
        // ended. A running one needs no second start, because it reads the count again after each
        // wait and so finds orders added meanwhile.
        if (LootBox.instance.upgradeOrders.Count > 0 && machineOrderRoutine is not { IsRunning: true })
            machineOrderRoutine = StartRoutine(RunMachineOrders(LootBox.instance));
    }

    public void RunShipUpgradesIfThereAreAny()
    {
        var waiting = LootBox.instance.shipUpgradeOrders.Count;
        if (waiting > 0 && shipOrderRoutine is not { IsRunning: true })
            shipOrderRoutine = StartRoutine(RunShipOrders(LootBox.instance));
        else
            DebugLogManager.Log(LogCategory, $"No run of ship upgrades to start, {waiting} waiting");
    }

    public static void UpgradeShipAttackSpeed(float share)
    {
        // A share of 0.2 turns an interval of 0.5 into 0.4. A share of 1 or more leaves nothing
        // above zero, so ShortestInterval is used.
        var interval = GameStats.instance.gunFireInterval * (1 - share);
        GameStats.instance.gunFireInterval = interval > 0 ? interval : ShortestInterval;
    }

    /// <summary>The share of the base pause that is left between orders when this many are waiting.</summary>
    private static float Hurry(int orders) => orders switch
    {
        > 100 => 0.33f * 0.12f * 0.05f,
        > 50 => 0.33f * 0.12f,
        > 10 => 0.33f,
        _ => 1,
    };

    /// <summary>
    /// Three kinds of order raise or change one peg per action and so need as many actions as pegs.
    /// The others apply their whole amount in one.
    /// </summary>
    private static int ActionsOf(LootType type, LootRarityInfo amounts) => type switch
    {
        LootType.PlinkoPeg => amounts.pegsToUpgrade,
        LootType.Duplipeg => amounts.duplipegPegsToUpgrade,
        LootType.Refiner => amounts.refinerPegsToUpgrade,
        _ => 1,
    };

    private static PlinkoPegRarity ConvertRarityToPlinkoPegRarityFromLootRarity(LootRarity rarity)
    {
        // The cast keeps the number, so both enums must number the rarities from Common to Jackpot
        // alike.
        if (rarity is >= LootRarity.Common and <= LootRarity.Jackpot)
            return (PlinkoPegRarity)rarity;
        Log.Error("cant get correct loot rarity to convert, returning common");
        return PlinkoPegRarity.Common;
    }

    private static IEnumerator<Wait> RunShipOrders(LootBox box)
    {
        Log.Info("running ship upgrade");
        for (var orders = box.shipUpgradeOrders; orders.Count > 0;)
        {
            // A blocked frame leaves the queue untouched. The wait stays outside this check, so
            // the loop still gives up the frame and tries again in the next.
            if (!GameManager.instance.BlocksGameplayThisFrame)
            {
                var order = orders[0];
                orders.RemoveAt(0);
                UpgradeShip(order, box.RarityInfo(order.lootRarity));
            }

            yield return Wait.NextFrame;
        }
    }

    private static void UpgradeShip(LootInfoHolder order, LootRarityInfo amounts)
    {
        // A misplaced order is only reported; its loot type still decides below what is applied.
        if (!order.isShipUpgrade)
            Log.Error("normal upgrade in ship upgrade order list");

        var stats = GameStats.instance;
        switch (order.lootType)
        {
            case LootType.ShipAttackSpeed:
                UpgradeShipAttackSpeed(amounts.attackSpeedTimerDecreasePercentage);
                break;
            case LootType.ShipDamage:
                stats.IncreasePlayerDamage(amounts.shipDamageIncrease);
                break;
            case LootType.ShipFuel:
                stats.IncreaseMaxFuelAmount(amounts.shipFuelIncrease);
                break;
            case LootType.MissileDamage:
                stats.playerMissileDamage += amounts.missileDamageIncrease;
                break;
            case LootType.LazerDamage:
                stats.bonusLazerDamagePerTick += amounts.lazerDamageIncrease;
                break;
            default:
                Log.Error($"Can't find loot box upgrade type to apply. loottype is {order.lootType}. "
                    + $"isShipUpgrade = {order.isShipUpgrade} rarity = {order.lootRarity} "
                    + $"isFirstTIme = {order.firstTimeReveal}");
                break;
        }
    }

    // An order leaves its queue in the frame of its last action, so that no save holds both it and its effect.
    private IEnumerator<Wait> RunMachineOrders(LootBox box)
    {
        var orders = box.upgradeOrders;
        // The pause is fixed by the queue's length at the start of the run: 60 waiting orders cut
        // it to 0.33 * 0.12, about 4% of the base.
        var pauseBetweenOrders = box.delayBetweenOrderFufilling * Hurry(orders.Count);
        while (orders.Count > 0)
        {
            var order = orders[0];
            var amounts = box.RarityInfo(order.lootRarity);
            // An order for 3 pegs with 1 action done has 2 left: this round raises a peg and
            // stores 2, and the next finds 1 left, removes the order and raises the last peg. An
            // order with nothing left is removed without effect.
            var actionsLeft = ActionsOf(order.lootType, amounts) - Math.Max(0, order.actionsDone);
            order.actionsDone = Math.Max(0, order.actionsDone) + 1;
            if (actionsLeft <= 1)
                orders.RemoveAt(0);
            if (actionsLeft > 0)
                UpgradeMachine(order, amounts);

            // Actions within an order are one base delay apart. After the last one the pause is
            // added, so with 10 orders or fewer at the start the wait is twice the base.
            yield return Wait.Seconds(box.delayBetweenOrderFufilling + (actionsLeft <= 1 ? pauseBetweenOrders : 0));
        }
    }

    private void UpgradeMachine(LootInfoHolder order, LootRarityInfo amounts)
    {
        if (order.isShipUpgrade)
            Log.Error("ship upgrade in normal upgrade order list");

        var rarity = ConvertRarityToPlinkoPegRarityFromLootRarity(order.lootRarity);
        switch (order.lootType)
        {
            // The card's rarity decides only how many pegs are raised; each goes up by one step
            // from its own rarity.
            case LootType.PlinkoPeg:
                UpgradeRandomPlinkoPeg();
                break;
            case LootType.PlinkoScoreZone:
                UpgradeRandomScoreZone(amounts.scoreZoneAmountToUpgrade, rarity);
                break;
            case LootType.Cash:
                PlayCashLoot(amounts.cashCreditsAmount, rarity);
                break;
            case LootType.Duplipeg:
                UpgradeRandomPlinkoPegDuplicateOre(amounts.duplipegChance, rarity);
                break;
            case LootType.Wormhole:
                UpgradeRandomScorezoneWormhole(amounts.wormholeChance, rarity);
                break;
            case LootType.Refiner:
                UpgradeRandomPlinkoPegRefiner(amounts.refinerChance, rarity);
                break;
            case LootType.PlinkoSpeed:
                UpgradePlinkoSpeed(amounts.plinkoSpeedIncreaseMultiplier, rarity);
                break;
            case LootType.Ore:
                AddOreFromLoot(DrawLootOreAmount(amounts.amountOfOreToDrop), rarity);
                break;
            default:
                Log.Error("Can't find loot box upgrade type to apply");
                break;
        }
    }
}
