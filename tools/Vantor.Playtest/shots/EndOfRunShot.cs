namespace Vantor.Playtest;

/// <summary>The haul of a good expedition that ran out of fuel.</summary>
internal sealed class EndOfRunShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.MoveMouse(Screen.Size / 2);
        game.RunSeconds(4);
        game.Collect(
            (OreType.Stone, 148), (OreType.Iron, 62), (OreType.Copper, 27), (OreType.Gold, 9), (OreType.Ruby, 2));
        GameStats.instance.AddToBothKeyCount(2);
        GameStats.instance.AddXP(86);
        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel);
        game.RunSeconds(3);
    }
}

/// <summary>The boss rock's end: keys, a relic and essence on the band, the essence card just landed.</summary>
internal sealed class EndOfRunBossShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.MoveMouse(Screen.Size / 2);
        game.RunSeconds(4);
        game.Collect((OreType.Stone, 212), (OreType.Iron, 75), (OreType.Gold, 14));
        GameStats.instance.AddToBothKeyCount(3);
        GameStats.instance.AddToEssenceCount(2);
        GameStats.instance.AddXP(140);
        var artifacts = ArtifactManager.instance;
        (artifacts.artifactCollectedThisRun, artifacts.artifactTypeCollectedThisRun) = (true, ArtifactType.Relic);
        var screen = EndOfRunScreen.instance;
        screen.ShowEndOfRunScreen(EndOfRunReason.BossAsteroidDefeated);
        game.RunUntil(() => screen.runEssenceCountPrefab.Object.IsActive);
        game.RunSeconds(0.2f);
    }
}

/// <summary>The tank ran dry one chunk short of the quota, and that chunk, on its way in, met it and paid.</summary>
internal sealed class EndOfRunQuotaShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.MoveMouse(Screen.Size / 2);
        game.RunSeconds(4);
        game.HoldFire();
        game.JumpToSector(10);
        var stats = GameStats.instance;
        (stats.isQuotaBonusUnlocked, stats.quotaBonusStaticAmount) = (true, 25);
        var due = QuotaManager.instance.quotaMax - 1;
        game.Collect((OreType.Stone, due - 91), (OreType.Iron, 62), (OreType.Copper, 27), (OreType.Gold, 2));
        stats.AddToBothKeyCount(1);
        stats.AddXP(86);
        game.SendOreToShip(OreType.Ruby);
        Fuel.instance.RemoveFuel(Fuel.instance.fuelAmount);
        game.RunUntil(() => QuotaManager.instance.isQuotaMet);
        game.RunSeconds(3);
    }
}
