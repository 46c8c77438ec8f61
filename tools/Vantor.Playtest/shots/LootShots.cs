namespace Vantor.Playtest;

internal sealed class LootChestShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.VisitVault(keys: 3);
        game.RunSeconds(2);
    }
}

internal sealed class LootCardsShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        GameStats.instance.lootBoxesOpened = LootBox.instance.boxOpensBeforeGodDrop + 2;
        game.VisitVault(keys: 3);
        game.OpenChests();
        game.MoveMouse(LootBox.instance.multibox.lootCards.First().RectTransform.ScreenCenter - new Vector2(0, Screen.Height / 5.2f));
        game.RunSeconds(1.5f);
    }
}

internal sealed class LootMultiboxShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        var stats = GameStats.instance;
        stats.lootBoxesOpened = 20;
        stats.alltimeCreditsAmount = 1_000_000;
        stats.missileSpawnChance = stats.lazerSpawnChance = 0.1f;
        game.VisitVault(keys: 14, boxesAtOnce: 6);
        game.OpenChests();
        game.RunSeconds(1.5f);
    }
}

internal sealed class ArtifactsShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.VisitArtifacts([.. Enum.GetValues<ArtifactType>().Except([ArtifactType.Star, ArtifactType.AlienBones, ArtifactType.Arrow])]);
        game.RunSeconds(6);
        game.MoveMouse(TestGame.PointOn(ArtifactHall.instance.artifactHolders[(int)ArtifactType.Egg]));
        game.RunSeconds(0.5f);
    }
}
