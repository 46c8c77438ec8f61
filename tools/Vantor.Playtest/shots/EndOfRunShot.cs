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
