namespace Vantor.Playtest;

/// <summary>An early machine at work on a modest haul.</summary>
internal sealed class RefineryShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome(isFirstVisit: true);
        GameManager.instance.UnlockOre(OreType.Iron);
        GameManager.instance.UnlockOre(OreType.Copper);
        game.AddCargo(OreType.Stone, 110);
        game.AddCargo(OreType.Iron, 60);
        game.AddCargo(OreType.Copper, 30);
        game.Click(Localisation.Get("Refinery", "Refinery.Begin"));
        game.RunSeconds(9);
    }
}

/// <summary>A machine that loot has changed all over, with its hopper full.</summary>
internal sealed class RefineryLateShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome(isFirstVisit: false);
        game.OutfitRefinery();
        GameStats.instance.emptyCargoTimeBetweenDrops = 0.01f;
        foreach (var ore in Enum.GetValues<OreType>())
            game.AddCargo(ore, 300 - 20 * (int)ore);
        game.RunSeconds(14);
    }
}

/// <summary>The machine carrying out the cards of six chests opened at once.</summary>
internal sealed class RefineryCardsShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        GameStats.instance.lootBoxesOpened = 20;
        game.VisitVault(keys: 14, boxesAtOnce: 6);
        game.OpenChests();
        game.RunSeconds(3);
        game.Click(TabManager.instance.Tab(HomeTab.Processing));
        game.RunSeconds(1.2f);
    }
}
