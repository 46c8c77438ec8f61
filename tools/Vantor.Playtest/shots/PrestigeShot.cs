/*
 * Enters prestige from Home with 22 essence, buys five perks in two calls and runs four seconds
 * more.
 */
namespace Vantor.Playtest;

internal sealed class PrestigeShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.EnterPrestige(essence: 22);
        game.BuyPerks(PrestigeType.DoubleDamage, PrestigeType.DoubleFuel, PrestigeType.MoneyPrinter);
        game.BuyPerks(PrestigeType.KeepArtifacts, PrestigeType.HeavyResupply);
        game.RunSeconds(4);
    }
}
