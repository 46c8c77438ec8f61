namespace Vantor.Playtest;

/// <summary>What the player does between two flights: chests, refinery, artifacts, shopping, setting off.</summary>
internal sealed class Homecoming(Hands hands, Journal journal, Shopper shopper)
{
    /// <summary>The refinery works on while the ship is out, so nobody watches it for longer.</summary>
    private const float PatienceSeconds = 15;

    private const int Stragglers = 2;

    /// <summary>The chunks in the hold and in the machine.</summary>
    public static int Unrefined => Stats.TotalOreChunkCount() + Stats.TotalPlinkoOreChunkCount();

    private static GameStats Stats => GameStats.instance;

    private TestGame Game => hands.Game;

    /// <summary>From the end of a flight to a fresh save: at Home, or after a prestige in the next flight.</summary>
    public void Visit()
    {
        hands.Pause(1.5f);
        hands.Click("Recall to Home");
        Game.RunUntilState(GameManager.GameState.Home);
        if (TabManager.ShowIsProcButton)
        {
            hands.Click(PlinkoManager.instance.beginProccessingOreButton);
            Game.RunSeconds(4);
        }

        OpenChests();
        WatchRefinery();
        AdmireArtifacts();
        var wantsPrestige = PerkPlan.IsWorthAPrestige();
        if (!wantsPrestige || Stats.IsPrestigeUnlocked(PrestigeType.KeepAllUpgrades))
            shopper.Shop();
        if (wantsPrestige)
            shopper.Prestige();
        else
            hands.OpenTab(HomeTab.Processing);
        journal.NoteDeparture();
    }

    public void SetOff()
    {
        var wanted = StartingSector();
        while (Stats.currentSectorSelected != wanted)
        {
            var before = Stats.currentSectorSelected;
            hands.Click(before < wanted ? "Later sector" : "Earlier sector");
            Game.RunUntil(() => Stats.currentSectorSelected != before);
        }

        hands.Click("Begin expedition");
    }

    /// <summary>The deepest checkpoint, unless the ship has just failed to get anywhere from it.</summary>
    private int StartingSector()
    {
        var deepest = Stats.highestSectorCheckpoint;
        var last = journal.Expeditions[^1];
        var wasTooDeep = last.FirstSector == deepest && last.LastSector == deepest;
        return wasTooDeep ? Math.Max(0, deepest - Stats.decileDefinition) : deepest;
    }

    private void OpenChests()
    {
        var chests = LootBox.instance;
        while (Stats.playerTotalKeyCount > 0)
        {
            hands.OpenTab(HomeTab.Lootbox);
            Game.RunUntil(chests.CanOpenLootbox);
            hands.Click(chests.openLootBoxButton);
            Game.RunUntil(() => chests.isDisplayingLoot);
            journal.Reach(Milestone.FirstLootBox);
            hands.Pause(1);
        }
    }

    private void WatchRefinery()
    {
        hands.OpenTab(HomeTab.Processing);
        var start = Time.RealNow;
        while (Unrefined > Stragglers && Time.RealNow < start + PatienceSeconds)
            Game.RunFrames(10);
    }

    private void AdmireArtifacts()
    {
        if (ArtifactManager.instance.awaitingIntro.Count == 0)
            return;
        hands.OpenTab(HomeTab.Artifacts);
        Game.RunUntil(() => !ArtifactHall.instance.IsPresenting, seconds: 60);
        hands.Pause(2);
    }
}
