namespace Vantor.Playtest;

/// <summary>The last page of the stats, with missiles and lasers had and the other weapons still to find.</summary>
internal sealed class StatsArsenalShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHomeWithAllTabs();
        var stats = GameStats.instance;
        (stats.missileSpawnChance, stats.playerMissileDamage, stats.missilesFired) = (0.1f, 120, 412);
        (stats.lazerSpawnChance, stats.playerLazerDamage, stats.lazersFired) = (0.05f, 12, 1_093);
        (stats.playerBulletDamage, stats.bulletsFired) = (11, 48_211);
        game.Click(Localisation.Get("Hud", "Tab.Stats"));
        for (var page = 0; page < 3; page++)
        {
            game.Click(StatManager.instance.rightButton);
            game.RunSeconds(0.3f);
        }

        game.RunSeconds(1);
    }
}
