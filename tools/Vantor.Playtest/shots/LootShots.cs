/*
 * Stages the vault and the hall of relics from Home. The chest shots set the count of opened boxes
 * before they visit the vault, and open chests only once there, because the cards come from that
 * opening.
 */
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
        // First throws on an empty list, so the chests have to be opened before this.
        var card = LootBox.instance.multibox.lootCards.First().RectTransform;
        // The offset is added in the card's own space, before the conversion to screen coordinates
        // that MoveMouse takes.
        game.MoveMouse(Canvas.WorldToScreen(card.Position + new Vector3(-150, -200, 0)));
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
        ArtifactType[] missing = [ArtifactType.Star, ArtifactType.Dagger, ArtifactType.Arrow];
        game.VisitArtifacts([.. Enum.GetValues<ArtifactType>().Except(missing)]);
        game.RunSeconds(6);
        // The holder is found by the enum's number, so artifactHolders must keep the order of
        // ArtifactType; Egg is not among the missing.
        game.MoveMouse(TestGame.PointOn(ArtifactHall.instance.artifactHolders[(int)ArtifactType.Egg]));
        game.RunSeconds(0.5f);
    }
}
