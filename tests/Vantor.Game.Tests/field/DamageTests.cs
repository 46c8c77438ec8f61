/*
 * Checks the damage figures for the different weapons and how hits are displayed, counted and
 * shown on health bars. The table test asks GameStats for damage directly, while the others hit
 * rocks or call the text spawner in a quiet field. Inputs are set on the shared GameStats instance
 * after the game is created, and random parts such as critical hits are made certain so that exact
 * numbers can be compared.
 */
namespace Vantor.Game.Tests;

public class DamageTests
{
    private static GameStats Stats => GameStats.instance;

    /// <summary>
    /// Columns give the damage plain, with one perk, with both, and on a boss without perks. A
    /// laser deals 12 + 2 = 14, or 15.4 with the ammo perk's tenth; the mine and electricity gain
    /// nothing from it. The second perk lifts missile, miner, plasma and chaingun damage to 10,
    /// whatever they had before. The boss multiplier of 2 reaches only the bullet, its explosion
    /// and the chaingun.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Bullet, 10, 10, 10, 20)]
    [InlineData(DamageType.Missile, 8, 8.8f, 10, 8)]
    [InlineData(DamageType.Lazer, 14, 15.4f, 15.4f, 14)]
    [InlineData(DamageType.ExplosionMine, 60, 60, 60, 60)]
    [InlineData(DamageType.ExplosionBullet, 5, 5.5f, 5.5f, 10)]
    [InlineData(DamageType.Miner, 9, 9.9f, 10, 9)]
    [InlineData(DamageType.Plasma, 6, 6.6f, 10, 6)]
    [InlineData(DamageType.Electricity, 7, 7, 7, 7)]
    [InlineData(DamageType.Chaingun, 5, 5.5f, 10, 10)]
    [InlineData(DamageType.Pierce, 13, 14.3f, 14.3f, 13)]
    public void Each_weapon_has_its_own_damage_and_its_own_share_of_the_perks(
        DamageType type, float plain, float withAmmoPerk, float withBothPerks, float onBoss)
    {
        using var game = new TestGame();
        (Stats.playerBulletDamage, Stats.playerMissileDamage, Stats.plasmaDamage) = (10, 8, 6);
        (Stats.playerLazerDamage, Stats.bonusLazerDamagePerTick, Stats.electricAsteroidDamage) = (12, 2, 7);
        (Stats.bulletExplosionMultiplier, Stats.chaingunAmmoBonusMultiplier, Stats.pierceBonusDamage) = (0.5f, 0.5f, 3);
        Stats.asteroidBaseHealth = 10;
        (Stats.dezarMineBaseDamageMultiplier, Stats.dezarMineStarterDamageMultiplier) = (2, 3);
        (WeaponsManager.instance.minerBaseDamage, Stats.minerBonusDamage, Stats.bossBonusDamageMultiplier) = (8, 1, 2);
        float Damage(bool isBoss = false) => Stats.GetPlayerDamager(default, type, playText: false, isBoss);

        Assert.Equal(plain, Damage(), 0.001f);
        // The boss figure is read before any perk is unlocked, because the perks below add up
        // within this one game.
        Assert.Equal(onBoss, Damage(isBoss: true), 0.001f);
        Stats.UnlockPrestige(PrestigeType.BonusAmmoDamage);
        Assert.Equal(withAmmoPerk, Damage(), 0.001f);
        Stats.UnlockPrestige(PrestigeType.HeavyResupply);
        Assert.Equal(withBothPerks, Damage(), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_the_numbers_changes_no_damage(bool showsNumbers)
    {
        using var game = TestGame.InQuietField();
        (Stats.playerBulletDamage, Stats.critChance, Stats.critDamageMultiplier) = (4.3f, 1, 3);
        Stats.showFloatingDamageText = showsNumbers;
        var rock = game.PlaceRock(20, 0);
        // A health of 100 keeps the rock alive after the hit, so the exact loss can be read.
        rock.currentHealth = rock.maxHealth = 100;

        rock.OnInteract(DamageType.Bullet);

        // A certain critical hit deals 4.3 × 3 = 12.9, leaving 87.1. The label below shows 12, so
        // the number is cut down and not rounded.
        Assert.Equal(87.1f, rock.currentHealth, 0.001f);
        var shown = DamageFloatingTextSpawner.instance.Object.Children.Where(text => text.IsActive);
        string[] expected = showsNumbers ? [$"<color=#{Palette.Amber.ToHex()}FF>12</color>"] : [];
        Assert.Equal(expected, shown.Select(text => text.Require<Label>().Text));
    }

    [Fact]
    public void Numbers_of_hits_on_one_spot_in_one_moment_stand_one_above_another()
    {
        using var game = TestGame.InQuietField();
        // No frame runs between the three calls, so the texts can't have drifted apart by
        // animation; any distance comes from their placement.
        for (var hit = 0; hit < 3; hit++)
            DamageFloatingTextSpawner.instance.PlayDamageText(15, Vector3.Zero, isCrit: false);

        var heights = DamageFloatingTextSpawner.instance.Object.Children.Where(text => text.IsActive)
            .Select(text => text.Transform.LocalPosition.Y).Order().ToArray();
        Assert.Equal(3, heights.Length);
        // Zipping the sorted heights with themselves shifted by one compares neighbours only:
        // first with second, then second with third.
        Assert.All(heights.Zip(heights[1..]), pair => Assert.True(pair.Second - pair.First >= 29));
    }

    [Fact]
    public void A_hit_that_is_weighed_beforehand_is_counted_once()
    {
        using var game = TestGame.InQuietField();
        (Stats.playerMissileDamage, Stats.damageDealt) = (3, 0);

        game.PlaceRock(20, 0).OnInteract(DamageType.Missile);

        // Counting the damage both when it is weighed and when it is dealt would give 6.
        Assert.Equal(3, Stats.damageDealt);
    }

    [Fact]
    public void A_health_bar_that_was_called_in_no_longer_obeys_its_former_owner()
    {
        using var game = TestGame.InQuietField();
        var first = game.PlaceRock(20, 0);
        first.TakeDamage(first.maxHealth / 4);
        var bar = first.healthBar!;
        Assert.Equal(0.75f, bar.Share, 0.001f);

        // Takes the bar away while the first rock is still alive and may still refer to it.
        HealthBarPool.instance.ReturnAllHealthBarsToPool();
        // Rocks are added until the pool hands this same bar to a new owner. A hit of 0 calls up a
        // bar without lowering its share, so it should read 1 from then on.
        while (bar.Owner is null)
            game.PlaceRock(-20, 0).TakeDamage(0);
        // The former owner does the two things that could disturb the bar: taking damage, which
        // would lower its share, and going back to the pool, which would hide it.
        first.TakeDamage(first.maxHealth / 4);
        first.InitialiseAndReturnToPool();

        Assert.True(bar.Object.IsActive);
        Assert.Equal(1, bar.Share);
    }
}
