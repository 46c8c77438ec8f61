namespace Vantor.Playtest;

/// <summary>Home after the expedition that found the first key: the loot tab has come, with its notice.</summary>
internal sealed class HomeFirstKeyShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        var beside = PlayerController.instance.Transform.Position + new Vector3(5, 0, 0);
        LootCratePool.instance.GetObject().Launch(beside, beside, health: 1);
        game.RunUntil(() => KeyPool.instance.activeKeys.Count > 0);
        game.Fetch(KeyPool.instance.activeKeys[0]);
        game.Collect((OreType.Stone, 24), (OreType.Iron, 6));
        GameStats.instance.hasBeginProccessingButtonBeenPressed = true;
        game.ReturnHome();
        game.RunSeconds(4);
    }
}
