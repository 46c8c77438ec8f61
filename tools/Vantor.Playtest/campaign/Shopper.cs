namespace Vantor.Playtest;

/// <summary>Spends credits and essence: cheap things first, with a weakness for whatever opens something new.</summary>
internal sealed class Shopper(Hands hands, Journal journal, int seed)
{
    /// <summary>How much more than for any other level the player will pay, and save up, for a novelty.</summary>
    private const float NoveltyAppeal = 3;

    private static UpgradeTreeManager Tree => TestGame.Tree;

    private TestGame Game => hands.Game;

    public void Shop()
    {
        hands.OpenTab(HomeTab.UpgradeTree);
        hands.Pause(1.5f);
        while (Choose() is { } node)
        {
            Buy(node);
            journal.Reach(Milestone.FirstUpgrade);
            if (node.upgradeNode.upgradeDefinition is not UD_TIAB)
                continue;
            WatchEnding();
            return;
        }
    }

    /// <summary>From Home, by way of the perks, into the first flight of the next life.</summary>
    public void Prestige()
    {
        hands.OpenTab(HomeTab.UpgradeTree);
        hands.ClickNode(Tree.prestigeButton);
        hands.Pause(3);
        hands.Click("Prestige");
        Game.RunUntilState(GameManager.GameState.Prestige);
        while (PerkPlan.Next() is { IsAffordable: true } perk)
        {
            hands.Pause(3);
            Buy(perk);
        }

        hands.Click("Continue");
        hands.Click("Begin Again");
        Game.RunUntilState(GameManager.GameState.Mining);
        journal.NotePrestige();
    }

    private static bool IsNovelty(UpgradeDefinition upgrade) => upgrade switch
    {
        UD_UnlockOre ore => (int?)ore.Amount <= GameStats.instance.highestSectorReached + 1,
        UD_WarpDrive or UD_BuyGun or UD_TIAB => true,
        _ => false,
    };

    /// <summary>The best buy, for which nobody saves up through a second empty-handed visit.</summary>
    private UpgradeNodeUI? Choose()
    {
        var onOffer = Tree.nodeUIs.Where(node => node.upgradeNode is { isUnlocked: true, IsMaxLevel: false });
        if (journal.Drought > 1)
            onOffer = onOffer.Where(node => node.IsAffordable);
        return onOffer.MinBy(FeltPrice) is { IsAffordable: true } best ? best : null;
    }

    private float FeltPrice(UpgradeNodeUI node)
    {
        var taste = new Rng(seed * 1000 + node.upgradeID).Range(0.75f, 1.25f);
        var appeal = IsNovelty(node.upgradeNode.upgradeDefinition) ? NoveltyAppeal : 1;
        return node.upgradeNode.CurrentCost * taste / appeal;
    }

    private void Buy(UpgradeNodeUI node)
    {
        var level = node.upgradeNode.level;
        hands.ClickNode(node);
        if (node.upgradeNode.level == level)
            throw new InvalidOperationException($"A click did not buy '{node.upgradeNode.upgradeName}'.");
        journal.NotePurchase();
        Game.RunUntil(() => !Tree.HasPendingChildUnlocks);
    }

    private void WatchEnding()
    {
        Game.RunUntil(() => UIManager.instance.ending.TIABRect.Object.IsActive, seconds: 60);
        journal.Reach(Milestone.Ending);
        hands.Click("Fly on");
        Game.RunUntilState(GameManager.GameState.Home);
    }
}
