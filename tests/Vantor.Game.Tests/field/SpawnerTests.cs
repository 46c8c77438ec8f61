/*
 * Checks where and when rocks, crates and targets appear: clear of the arriving ship, out of
 * sight, limited by unlocks, and tougher or faster as the rules demand. Tests adjust fields on the
 * spawner or the shared stats, then jump sectors, run time or place rocks by hand and look at the
 * result. Where a choice is random, it is repeated many times or run with fixed seeds, so that a
 * rare wrong pick has a fair chance to show.
 */
namespace Vantor.Game.Tests;

public class SpawnerTests
{
    private static GameStats Stats => GameStats.instance;
    private static AsteroidSpawner Spawner => AsteroidSpawner.instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_ship_arrives_clear_of_every_rock_even_in_a_full_field(int seed)
    {
        using var game = TestGame.AtHome(seed);
        // Must be raised before setting off, because the starting rocks are placed for the trip
        // that begins there.
        Stats.starterAsteroidMaxCount = 500;

        game.SetOff();
        game.RunUntil(() => !PlayerController.instance.isWarping);

        // Assert.All also passes on an empty list, so the field is first shown to be really
        // crowded.
        Assert.True(Spawner.activeAsteroids.Count > 50);
        // The ship arrives at the origin, so a rock's distance from there minus its radius is the
        // free gap, which must exceed 3.
        Assert.All(Spawner.activeAsteroids, rock => Assert.True(rock.Transform.Position.Length() > rock.Radius + 3));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(10)]
    public void A_ship_that_turns_back_to_a_pointer_left_on_the_launch_button_meets_no_rock(int seed)
    {
        using var game = new TestGame(new TestOptions { Seed = seed });
        game.Click("New Game");
        game.RunUntilState(GameManager.GameState.Mining);
        game.Click("Launch");

        // The pointer stays where the Launch button was clicked, and the ship turns towards it
        // while these seconds pass.
        game.RunSeconds(5);

        Assert.Equal(2, Stats.playerHealth);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Rocks_come_and_go_out_of_sight_on_any_screen(int width, int height)
    {
        using var game = TestGame.OnExpedition(new TestOptions { Width = width, Height = height });
        game.QuietField();
        PlayerController.instance.Object.SetActive(false);
        // The orthographic size is half the view's height; multiplied by the aspect it gives half
        // the width, so the wide 2520 by 1080 screen is covered as well as the narrow one.
        var halfView = new Vector3(Screen.Aspect, 0, 1) * Camera.Main!.OrthographicSize;
        // The rock's radius is added because its edge can still show when its centre has left the
        // view.
        bool IsSeen(Asteroid rock) =>
            new Bounds(default, halfView + new Vector3(rock.Radius)).Contains(rock.Transform.Position);

        for (var i = 0; i < 8; i++)
        {
            var rock = Spawner.SpawnOneAsteroid(Spawner.GetRandomSpawnPositionFromBounds(), false, false)!;
            rock.speed = 30;
            Assert.False(IsSeen(rock));
            // Waiting for the rock to be seen proves that it crossed the view, so its later
            // disappearance is not that of a rock that never came in.
            game.RunUntil(() => IsSeen(rock));
            game.RunUntil(() => !rock.Object.IsActive);
            Assert.False(IsSeen(rock));
        }
    }

    [Fact]
    public void An_ore_appears_only_once_it_is_unlocked_and_deep_enough()
    {
        using var game = TestGame.InQuietField();
        game.UnlockOresUpTo(OreType.Copper);
        // Copper is unlocked but needs sector 1, while the game is in sector 0. The later ores
        // would be deep enough but are still locked, which leaves stone and iron.
        foreach (var row in GameManager.instance.oreUnlocks)
            row.minimumSector = row.oreType == OreType.Copper ? 1 : 0;

        var ores = Enumerable.Range(0, 200).Select(_ => game.PlaceRock(20, 0).asteroidOreType);

        Assert.Equal([OreType.Stone, OreType.Iron], ores.Distinct().Order());
    }

    [Fact]
    public void Rocks_grow_tougher_through_a_sector_and_a_new_sector_starts_over()
    {
        using var game = TestGame.InQuietField();
        (Spawner.healthIncreaseInterval, Spawner.baseHealthIncreaseMultiplier) = (2, 0.5f);
        (Stats.asteroidBaseHealth, Stats.asteroidHealthSectorMultiplier) = (100, 0.1f);
        game.JumpToSector(1);

        // Two full intervals of 2 seconds fit into 4.5, each adding half. Sector 1 gives 100 × 1.1
        // = 110, doubled to 220; sector 2 starts over at 100 × 1.2 = 120.
        game.RunSeconds(4.5f);
        Assert.Equal(220, game.PlaceRock(20, 0).maxHealth, 0.01f);
        game.JumpToSector(2);
        Assert.Equal(120, game.PlaceRock(20, 0).maxHealth, 0.01f);
    }

    [Fact]
    public void Rocks_come_faster_into_a_sparse_field_and_slower_around_a_boss()
    {
        using var game = TestGame.InQuietField();
        Stats.asteroidSpawnInterval = 2;
        for (var i = 0; i < 9; i++)
            game.PlaceRock(20, 0);

        // Nine rocks count as sparse and halve the interval of 2, and the tenth restores it. With
        // the boss out the wait is 1.66 times as long, which gives 3.32.
        Assert.Equal(1, Spawner.SpawnWait);
        game.PlaceRock(20, 0);
        Assert.Equal(2, Spawner.SpawnWait);
        Spawner.SpawnBossViva();
        Assert.Equal(3.32f, Spawner.SpawnWait, 0.001f);
    }

    [Fact]
    public void A_rare_sector_holds_a_crate_for_each_step_of_rarity_and_one_for_the_first_key()
    {
        using var game = TestGame.InQuietField();
        // Rules out crates that come by chance, so the three counted below are the ones the sector
        // guarantees.
        Spawner.nonBonusChanceForLoot = 0;

        game.JumpToSector(1);

        Assert.Equal(SectorRarity.Rare, SectorManager.instance.currentSectorRarity);
        Assert.Equal(3, LootCratePool.instance.activeLootBoxes.Count);
    }

    /// <summary>
    /// DoubleFuel serves as the control, with no crates at all. HeavyResupply works by chance,
    /// hence the wide range out of 40 jumps, while HeavyResupplyII must deliver on each one.
    /// </summary>
    [Theory]
    [InlineData(PrestigeType.DoubleFuel, 0, 0)]
    [InlineData(PrestigeType.HeavyResupply, 15, 33)]
    [InlineData(PrestigeType.HeavyResupplyII, 40, 40)]
    public void The_resupply_perks_open_some_sectors_or_all_with_a_weapons_crate(PrestigeType perk, int least, int most)
    {
        using var game = TestGame.InQuietField();
        Stats.UnlockPrestige(perk);

        var crates = Enumerable.Range(0, 40).Count(_ =>
        {
            game.JumpToSector(1);
            return WeaponsManager.instance.weaponsCrate.Object.IsActive;
        });

        Assert.InRange(crates, least, most);
    }

    [Fact]
    public void A_random_target_is_a_whole_free_one_in_the_field_or_none_at_all()
    {
        using var game = TestGame.InQuietField();
        Assert.Null(Spawner.GetRandomTarget());
        // Three rocks follow that must be refused, each for its own reason: one outside the field,
        // one already a laser target and one broken.
        game.PlaceRock(36, 0);
        game.PlaceRock(-20, 0).isCurrentlyLazerTarget = true;
        var wreck = game.PlaceRock(0, 10);
        wreck.TakeDamage(wreck.currentHealth);
        // Confirms that the wreck is still active, so it is refused for being destroyed and not
        // merely for having vanished.
        Assert.True(wreck is { isDestroyed: true, Object.IsActive: true });
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(Spawner.GetRandomTarget()));

        var free = game.PlaceRock(20, 0);

        // The pick is random, so twenty repeats make it likely that a wrongly allowed rock would
        // turn up beside the only valid one.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(free, Spawner.GetRandomTarget()));
    }
}
