using static Vantor.Game.GameManager;

namespace Vantor.Playtest;

/// <summary>Checks after every frame that the books add up, and that each save written could be loaded.</summary>
internal sealed class Auditor(Findings findings)
{
    /// <summary>The ore of a loot card is on the books a little before it drops into the machine.</summary>
    private const float LongestTrickleSeconds = 30;

    private Books? last;
    private bool wasOnTitle;
    private bool expectedLootOre;
    private float secondsWithoutChunks;

    private static GameStats Stats => GameStats.instance;

    /// <summary>A new game, a prestige and the choice between two saves all start the books afresh.</summary>
    private static bool IsStartingAfresh =>
        TestGame.State == GameState.Prestige
        || GameManager.instance.IsFirstTimeTutorialActive
        || SaveSyncManager.State == SaveSyncManager.SyncState.ConflictPending;

    private static bool MachineMakesCopies =>
        Array.Exists(PlinkoManager.instance.allPegs, peg => peg.pegType == PlinkoPegType.Duplipeg)
        || Array.Exists(PlinkoManager.instance.allScoreZones, zone => zone.Wormhole is not null);

    public void CheckSave(string path, string text)
    {
        findings.SavesChecked++;
        Require(SaveSystem.TryParseSaveContent(text, out _), $"{path} was written but cannot be loaded.");
    }

    public void CheckFrame()
    {
        Require(Stats.playerCreditsAmount >= 0, "The credits are below zero.");
        Require(Stats.totalEssenceCount >= 0, "The essence is below zero.");
        Require(Stats.playerTotalKeyCount >= 0, "The keys are below zero.");

        var isOnTitle = TestGame.State == GameState.MainMenu;
        if (IsStartingAfresh)
        {
            last = null;
        }
        else if (!isOnTitle)
        {
            var books = Books.Now();
            CheckChunks();
            if (last is { } former)
                Compare(former, books);
            last = books;
        }

        wasOnTitle = isOnTitle;
        expectedLootOre = LootBox.instance.upgradeOrders.Exists(order => order.lootType == LootType.Ore);
    }

    private void Compare(Books former, Books now)
    {
        // A crowded machine turns some of a loot card's ore away.
        if (now.OreMade < former.OreMade)
            Require(PlinkoManager.instance.IsCrowded, $"Ore was lost: {former} became {now}.");
        if (now.OreMade > former.OreMade)
            Require(expectedLootOre || wasOnTitle || MachineMakesCopies, $"Ore was created: {former} became {now}.");
        if (wasOnTitle && !now.Continues(former))
            findings.Error($"Progress was lost by way of the title: {former} became {now}.");
    }

    private void CheckChunks()
    {
        var missing = Stats.TotalPlinkoOreChunkCount() - PlinkoManager.instance.pool.activePlinkoOreChunks.Count;
        secondsWithoutChunks = missing > 0 ? secondsWithoutChunks + Time.Delta : 0;
        Require(missing >= 0, "The refinery holds chunks that are not on its books.");
        Require(secondsWithoutChunks < LongestTrickleSeconds, "The refinery's books hold ore that is not in it.");
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
            findings.Error(fault);
    }

    /// <param name="OreMade">The ore that is carried, in the machine or paid for, less all that was collected.</param>
    private readonly record struct Books(long OreMade, long Credits, int Essence, int ShipLevel, int UpgradeLevels)
    {
        public static Books Now() => new(
            Stats.oreChunkCounts.Sum(ore => (long)ore.totalCount + ore.plinkoCount - ore.alltimeCount)
                + Stats.totalOreProcessed,
            Stats.playerCreditsAmount,
            Stats.totalEssenceCount,
            Stats.playerLevel,
            TestGame.Tree.nodeUIs.Sum(node => node.upgradeNode.level));

        /// <summary>A loot card that waited in the save may pay cash or ore in the very first frame.</summary>
        public bool Continues(Books saved) =>
            Credits >= saved.Credits && this with { Credits = saved.Credits, OreMade = saved.OreMade } == saved;
    }
}
