namespace Vantor.Playtest;

/// <summary>A chest's cards beside the notice that the disk filled up as the chest was opened.</summary>
internal sealed class LootCardsNoticeShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services => services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        GameStats.instance.lootBoxesOpened = LootBox.instance.boxOpensBeforeGodDrop + 2;
        game.VisitVault(keys: 3);
        disk!.IsFull = true;
        game.OpenChests();
        SaveSystem.Save();
        game.RunSeconds(1.5f);
    }
}
