/*
 * Checks the arithmetic of GameStats on bare objects, without a running game. Each test sets just
 * the fields its formula reads and compares the result with numbers worked out by hand.
 */
namespace Vantor.Game.Tests;

public sealed class GameStatsTests
{
    [Fact]
    public void Experience_carries_over_levels_and_the_need_saturates_instead_of_overflowing()
    {
        var stats = new GameStats { playerLevel = 1 };
        stats.AddXP(300);
        // Two levels use up 270 of the 300 points and leave 30.
        Assert.Equal((3, 30, 289), (stats.playerLevel, stats.playerXP, stats.xpToNextLevel));

        stats.xpToNextLevel = 2_000_000_000;
        // The 30 points left over and int.MaxValue together exceed an int, yet they must pay for
        // exactly one level.
        stats.AddXP(int.MaxValue);

        Assert.Equal((4, int.MaxValue), (stats.playerLevel, stats.xpToNextLevel));
    }

    /// <summary>
    /// With checkpoints ten apart, 27 falls to 20, or to 10 if no more has been reached, and a
    /// negative wish becomes 0.
    /// </summary>
    [Theory]
    [InlineData(27, 40, 20)]
    [InlineData(27, 10, 10)]
    [InlineData(-15, 40, 0)]
    public void The_starting_sector_is_a_reached_checkpoint(int wanted, int reached, int selected)
    {
        var stats = new GameStats { decileDefinition = 10, highestSectorCheckpoint = reached };

        stats.SelectStartingSector(wanted);

        Assert.Equal(selected, stats.currentSectorSelected);
    }

    [Fact]
    public void Health_grows_by_the_sector_and_again_by_the_decile()
    {
        var stats = new GameStats
        {
            decileDefinition = 10,
            currentSector = 20,
            asteroidHealthSectorMultiplier = 0.1f,
            asteroidHealthStaticDecileIncrease = 7,
            asteroidHealthSectorMultiplierDecileIncrease = 0.5f,
        };

        // Sector 20 is two deciles, which add 7 each. The 300 is 100 × (1 + 20 × 0.1), and the
        // last 200 comes from the decile increase of the multiplier.
        Assert.Equal(14 + 300 + 200, stats.HealthInThisSector(100), 0.01f);
    }
}
