/*
 * Plays boss encounters through a simulated game and checks how they begin, end and get
 * interrupted. Most tests start from InBossSector, which sets up a sector whose met quota calls
 * the boss instead of arming the drive. They then damage the boss, advance time until a state or
 * object appears, and read the outcome from the game's singletons. The disposable TestGame must
 * exist before Stats or Boss is read, since both fetch the current instance on each access.
 * Several tests end the run or leave it at an awkward moment, to show that delayed steps don't
 * alter a finished run.
 */
using GameState = Vantor.Game.GameManager.GameState;

namespace Vantor.Game.Tests;

public class BossTests
{
    private static GameStats Stats => GameStats.instance;
    private static BossAsteroid Boss => AsteroidSpawner.instance.bossAsteroid;

    [Fact]
    public void A_boss_sector_leads_from_the_quota_through_the_essence_to_the_end_screen()
    {
        using var game = InBossSector();
        Assert.False(NextSector.instance.isActive);
        // At a third of its full health per hit, a few bullets bring the boss down well within the
        // 30 seconds allowed below.
        Stats.playerBulletDamage = Boss.maxHealth / 3;
        game.HoldFire(false);

        game.RunUntil(() => TestGame.State == GameState.PostBossAsteroidPause, seconds: 30);
        // The rock is placed only once the death pause has begun, so finding it destroyed when the
        // essence appears shows that the boss's end clears the field.
        var bystander = game.PlaceRock(-28, 15);
        game.RunUntil(() => Boss.oreEssence.Object.IsActive);
        Assert.True(bystander.isDestroyed);
        game.RunUntil(() => TestGame.State == GameState.EndOfRun);

        Assert.Equal(EndOfRunReason.BossAsteroidDefeated, EndOfRunScreen.instance.currentReason);
        Assert.Equal(5, Stats.totalEssenceCount);
        // Two wrecks are counted for one boss, because the boss itself and the bystander both add
        // to the run's total.
        Assert.Equal((1, 2), (Stats.totalBossAsteroidsDestroyed, Stats.runAsteroidsDestroyed));
        Assert.False(Boss.Object.IsActive);
    }

    [Fact]
    public void A_cleared_boss_sector_arms_the_drive_like_any_other()
    {
        using var game = TestGame.InQuietField();
        // With a decile of 5 this is sector 4, the same one InBossSector uses. It is marked as
        // cleared before the jump and the quota, so the quota finds no boss left to call.
        Stats.clearedBossSectors.Add(Stats.decileDefinition - 1);
        game.JumpToSector(Stats.decileDefinition - 1);

        game.MeetQuota();

        Assert.True(NextSector.instance.isActive);
        Assert.False(Boss.Object.IsActive);
    }

    [Fact]
    public void A_boss_that_leaves_the_field_comes_back_as_hurt_as_it_was()
    {
        using var game = InBossSector();
        // The ship is switched off so that neither its guns nor a collision adds to the 7 points
        // dealt by hand.
        PlayerController.instance.Object.SetActive(false);
        Boss.TakeDamage(7);
        Boss.speed = 12;

        // Each pass waits for the boss to be inside and then outside the field. Even if it starts
        // inside, six passes need at least five returns, so a health reset on re-entry would show
        // in the final comparison.
        for (var pass = 0; pass < 6; pass++)
        {
            game.RunUntil(() => FieldArea.Contains(Boss.Transform.Position));
            game.RunUntil(() => !FieldArea.Contains(Boss.Transform.Position));
        }

        Assert.Equal(Boss.maxHealth - 7, Boss.currentHealth);
    }

    [Fact]
    public void The_essence_stops_trembling_before_it_bursts()
    {
        using var game = InBossSector();
        var essence = Boss.oreEssence;
        Boss.TakeDamage(Boss.maxHealth);
        game.RunUntil(() => essence.Object.IsActive);

        // The extra 0.05 seconds lands just after the spin but before the burst. The essence must
        // still be active there, with its model exactly back at the local origin and no leftover
        // shake offset.
        game.RunSeconds(essence.spinDuration + 0.05f);

        Assert.True(essence.Object.IsActive);
        Assert.Equal(Vector3.Zero, essence.model.LocalPosition);
    }

    [Fact]
    public void A_late_shot_cannot_win_an_expedition_that_has_ended()
    {
        using var game = InBossSector();
        GameManager.instance.AbortRun();

        Boss.TakeDamage(Boss.maxHealth);
        // The wait gives a delayed victory time to show itself, either by replacing the abort
        // reason or by paying essence.
        game.RunSeconds(6);

        Assert.Equal(EndOfRunReason.RunAborted, EndOfRunScreen.instance.currentReason);
        Assert.Equal(0, Stats.totalEssenceCount);
    }

    /// <summary>
    /// Ore that is already on its way when the run ends still counts. The quota's sound and credits
    /// follow, while its fuel, boss and drive are withheld. The two reasons differ in how the last
    /// chunk reaches the ship.
    /// </summary>
    [Theory]
    [InlineData(EndOfRunReason.RunAborted)]
    [InlineData(EndOfRunReason.OutOfFuel)]
    public void Ore_that_arrives_after_the_end_meets_the_quota_and_pays_its_credits_but_calls_no_boss(
        EndOfRunReason reason)
    {
        using var game = TestGame.InQuietField();
        Stats.decileDefinition = 5;
        game.JumpToSector(4);
        game.QuietField();
        (Stats.isQuotaBonusUnlocked, Stats.quotaBonusStaticAmount, Stats.bonusFuelOnQuotaCompleteLevel) = (true, 25, 1);
        // Both chances are set to 1 so that the outcome doesn't hang on a random roll.
        Stats.quotaWhiteHoleChance = 1;
        Stats.chanceToCollectAllOreOnOutOfFuel = 1;
        var quota = QuotaManager.instance.quotaMax;
        // One chunk short of the quota, so the single ruby still to arrive is the one that
        // completes it.
        Stats.AddToOreChunksCount(OreType.Stone, quota - 1);
        if (reason == EndOfRunReason.RunAborted)
        {
            // The ruby must be in flight before the abort; sent afterwards, it would not test ore
            // that outlives its run.
            game.SendOreToShip(OreType.Ruby);
            GameManager.instance.AbortRun();
        }
        else
        {
            // Out of reach of the collector: only the sweep of the empty tank brings it in.
            OreChunkPool.instance.Release(OreType.Ruby, new Vector3(-25, 0, 10), default);
            Fuel.instance.RemoveFuel(Fuel.instance.fuelAmount);
        }

        Assert.Equal(GameState.EndOfRun, TestGame.State);
        // Read after the run has ended. The quota's fuel bonus is set to 1 above, so an unchanged
        // amount at the end proves it was not paid.
        var fuel = Fuel.instance.fuelAmount;
        var ring = PlayerController.instance.collectorRing.Object;
        var ringShown = false;
        var quotaSounded = false;
        var creditsShown = false;
        // The credit text, the sound and the ring may each last only a moment. The flags are
        // therefore latched with |= on every look, as a single check at the end could miss them.
        void Watch()
        {
            creditsShown |= game.Shows("+$25");
            quotaSounded |= AudioSourcePool.instance.Sources.Any(
                source => source.IsPlaying && source.Clip == AudioManager.instance.quotaComplete.clip);
            ringShown |= ring.IsActive;
        }

        game.RunUntil(() =>
        {
            Watch();
            return Stats.GetOreChunkRunCount(OreType.Ruby) == 1;
        });
        // Watching goes on for 60 frames after the ruby is counted, to catch effects that start
        // late, including a ring that should not appear.
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            Watch();
        }

        Assert.Equal(
            (quota - 1, 1), (Stats.GetOreChunkRunCount(OreType.Stone), Stats.GetOreChunkRunCount(OreType.Ruby)));
        Assert.True(QuotaManager.instance.isQuotaMet);
        Assert.True(quotaSounded);
        Assert.True(creditsShown);
        Assert.Equal(25L, Stats.playerCreditsAmount);
        Assert.Equal(fuel, Fuel.instance.fuelAmount);
        // The sweep of an empty tank widens the ring of its own accord; after an abort nothing should.
        Assert.Equal(reason == EndOfRunReason.OutOfFuel, ringShown);
        Assert.False(Boss.Object.IsActive);
        Assert.False(NextSector.instance.isActive);
        Assert.False(QuotaManager.instance.view.holdDezarTypewriter.Object.ActiveSelf);
    }

    /// <summary>
    /// The death sequence is cut off at two different moments, 0.2 and 1.5 seconds after the
    /// killing blow.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void Leaving_for_the_title_while_the_boss_dies_ends_nothing_there_or_later(float secondsIntoDeath)
    {
        using var game = InBossSector();
        Boss.TakeDamage(Boss.maxHealth);
        game.RunSeconds(secondsIntoDeath);

        game.ReturnToTitle();
        // Steps left over from the boss's death get five seconds to surface at the title and,
        // below, five more in the new game. There they would show as a wrong state, as essence, or
        // as an active boss.
        game.RunSeconds(5);
        Assert.Equal(GameState.MainMenu, TestGame.State);
        game.StartNewGame();
        game.RunSeconds(5);

        Assert.Equal((GameState.Mining, 0), (TestGame.State, Stats.totalEssenceCount));
        Assert.False(Boss.Object.IsActive || Boss.oreEssence.Object.IsActive);
    }

    /// <summary>
    /// Returns a running game with the boss called; the caller must dispose of it. The decile is
    /// set before the jump, because sector 4 is a boss sector only as the last of five. The field
    /// is quieted again after the jump, and meeting the quota comes last since that brings the boss
    /// in.
    /// </summary>
    private static TestGame InBossSector()
    {
        var game = TestGame.InQuietField();
        Stats.decileDefinition = 5;
        game.JumpToSector(4);
        game.QuietField();
        game.MeetQuota();
        return game;
    }
}
