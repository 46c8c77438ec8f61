/*
 * Runs the whole refinery with real chunks, from the pour out of the cargo through the hopper and
 * the board to the bins. Most tests begin with Idle, fill the cargo, let time pass and then
 * compare counts of chunks with the game's statistics. Several stop the routine that moves chunks
 * from the hopper to the board, so that the hopper fills up, and some start it again to watch the
 * flow. The geometric helpers at the end decide whether a chunk has gone through a wall or into a
 * peg.
 */
using static Vantor.Game.Tests.Refinery;

namespace Vantor.Game.Tests;

public sealed class MachineTests
{
    [Fact]
    public void The_machine_waits_for_its_button_and_then_opens_Home()
    {
        using var game = new TestGame();
        game.PlayToHome(isFirstVisit: true);
        game.AddCargo(OreType.Stone, 12);
        // Read after the addition, so ore that the first visit may have left in the hold is
        // counted too.
        var cargo = Stats.TotalOreChunkCount();
        game.RunSeconds(2);
        Assert.Empty(Chunks);
        Assert.DoesNotContain(Machine.allPegs, peg => peg.Object.IsActive);
        Assert.False(game.CanClick("Begin expedition"));

        game.Click("Begin processing");
        game.RunUntilRefined();

        Assert.Equal(cargo, Stats.totalOreProcessed);
        // The lower bound amounts to one credit for each chunk.
        Assert.InRange(Stats.playerCreditsAmount, cargo, long.MaxValue);
        Assert.All(Machine.allPegs, peg => AssertInPlace(peg.look.Transform));
        Assert.All(Machine.allScoreZones, zone => AssertInPlace(zone.look));
        Assert.False(game.CanClick("Begin processing"));
        Assert.True(game.CanClick("Upgrades") && game.CanClick("Begin expedition"));
    }

    /// <summary>
    /// The rows vary the seed, the pace of the intake, its bonus and the share of special pegs, so
    /// that the board is crowded in different ways.
    /// </summary>
    [Theory]
    [InlineData(1, 0.08f, 0, false)]
    [InlineData(2, 0.05f, 1, false)]
    [InlineData(3, 0.08f, 0, true)]
    [InlineData(4, 0.05f, 6, true)]
    [InlineData(5, 0.2f, 30, true)]
    public void A_full_machine_scores_every_chunk_and_lets_none_through_a_wall_or_a_peg(
        int seed, float interval, int bonusIntake, bool allPegsSpecial)
    {
        const int Poured = 500;
        using var game = Idle(new TestOptions { Seed = seed });
        if (allPegsSpecial)
        {
            game.OutfitRefinery();
            foreach (var peg in Machine.allPegs.Where(peg => !peg.isSlantPeg && peg.pegModifiers is []))
                peg.AddModifier(new PM_DuplicateOre { duplicateChance = 0.05f });
        }

        (Stats.timeBetweenPlinkoDrops, Stats.bonusPlinkoIntake) = (interval, bonusIntake);
        Stats.emptyCargoTimeBetweenDrops = 0;
        // With the intake stopped nothing gets from the hopper to the board, and the pour runs
        // until its limit holds it back.
        Machine.StopCheckTeleportAreaRoutine();
        game.AddCargo(OreType.Stone, Poured / 2);
        game.AddCargo(OreType.Gold, Poured / 2);
        game.RunSeconds(8);
        Assert.Equal(PlinkoManager.PourLimit + 1, Chunks.Count);

        Machine.StartCheckTeleportAreaRoutine();
        // Looks at the chunks every 6 frames and gives up after 1000 looks, or 6000 frames.
        // Looking during the run catches a chunk that is in a wrong place for a while but still
        // reaches a bin.
        for (var check = 0; Chunks.Count > 0; check++)
        {
            Assert.True(check < 1000, $"{Chunks.Count} chunks are stuck");
            game.RunFrames(6);
            AssertCountsMatchChunks();
            Assert.DoesNotContain(Chunks, IsOutOfPlace);
        }

        Assert.Equal(0, Stats.TotalOreChunkCount());
        // Plain pegs make no copies, so exactly 500 chunks are scored. With duplipegs the copies
        // are scored as well, and just the lower bound holds.
        Assert.InRange(Stats.totalOreProcessed, Poured, allPegsSpecial ? int.MaxValue : Poured);
    }

    [Fact]
    public void A_long_pour_leaves_room_for_the_copies_of_duplipegs_and_the_ore_of_cards()
    {
        const int Cargo = 1500;
        using var game = Idle();
        foreach (var peg in Machine.allPegs.Where(peg => !peg.isSlantPeg && peg.pegModifiers is []))
            peg.AddModifier(new PM_DuplicateOre { duplicateChance = 0.25f });
        game.AddCargo(OreType.Stone, Cargo);
        game.RunUntil(() => Chunks.Count >= PlinkoManager.PourLimit, seconds: 60);

        // A pour that took all the room would stop the copying, so each stretch of five seconds
        // has to show at least one new copy.
        for (var stretch = 0; stretch < 6; stretch++)
        {
            // Suppose 900 of the 1500 are still cargo, 400 are in the machine and 250 are
            // processed: then Added gives 400 + 250 - (1500 - 900) = 50 copies.
            var before = Added();
            game.RunSeconds(5);
            Assert.True(Added() > before, $"No copy was made in seconds {5 * stretch} to {5 * stretch + 5}");
        }

        // A card's ore that finds the machine crowded waits for room, and all of it arrives.
        foreach (var peg in Machine.allPegs.Where(peg => peg.pegType == PlinkoPegType.Duplipeg))
            ((PM_DuplicateOre)peg.pegModifiers[0]).duplicateChance = 0;
        // The duplipegs are silent from here on, so Added can grow just by the card's ore. A limit
        // of 10 is below what the machine already holds, which makes that ore wait until the old
        // limit is back.
        var limit = GameManager.instance.maxAllowedPlinkoOreChunks;
        GameManager.instance.maxAllowedPlinkoOreChunks = 10;
        var copies = Added();
        Machine.AddOreFromLoot(30, PlinkoPegRarity.Common);
        game.RunSeconds(5);
        GameManager.instance.maxAllowedPlinkoOreChunks = limit;
        game.RunSeconds(10);
        // If the cargo had run out, the card's ore would have had no pour to compete with for
        // room.
        Assert.True(Stats.TotalOreChunkCount() > 0, "The pour ended before the card's ore came");
        Assert.Equal(copies + 30, Added());

        // The chunks that are in the machine or have left it and did not come from the cargo.
        static int Added() =>
            Stats.TotalPlinkoOreChunkCount() + Stats.totalOreProcessed - (Cargo - Stats.TotalOreChunkCount());
    }

    [Fact]
    public void A_chunk_balanced_on_a_peg_is_knocked_off()
    {
        using var game = Idle();
        var peg = Machine.allPegs[3];
        // Halted right above the peg's centre, the chunk has no sideways motion of its own to roll
        // off with. Unless something knocks it loose, the run below does not finish in its 20
        // seconds.
        Add(OreType.Stone, peg.Transform.Position + Vector3.Up * 1.05f).body.Halt();

        game.RunUntilRefined(seconds: 20);

        Assert.Equal(1, Stats.totalOreProcessed);
    }

    [Fact]
    public void The_intake_takes_one_chunk_and_its_bonus_in_each_pass_also_during_an_expedition()
    {
        using var game = Idle();
        (Stats.timeBetweenPlinkoDrops, Stats.bonusPlinkoIntake) = (0.5f, 2);
        Machine.StopCheckTeleportAreaRoutine();
        game.AddCargo(OreType.Stone, 60);
        // Time for all 60 stones to gather in the hopper, as a pass with too few at hand would
        // spoil the count.
        game.RunSeconds(5);
        game.SetOff();

        Machine.StartCheckTeleportAreaRoutine();
        game.RunSeconds(1.4f);

        // Passes half a second apart fit three times into 1.4 seconds if the first comes at the
        // start, at 0, 0.5 and 1. Each takes 1 + 2 chunks, so 60 - 9 = 51 stay in the hopper.
        Assert.Equal(60 - 3 * 3, Chunks.Count(chunk => !chunk.isOnBoard));
    }

    [Fact]
    public void The_pour_draws_each_ore_by_what_is_left_of_it()
    {
        using var game = Idle();
        // With the intake stopped, the poured chunks stay as an undisturbed sample of the draw.
        Machine.StopCheckTeleportAreaRoutine();
        game.AddCargo(OreType.Iron, 1000);
        game.AddCargo(OreType.Gold, 3000);

        game.RunUntil(() => Chunks.Count >= PlinkoManager.PourLimit, seconds: 60);

        // Gold is 3000 of 4000, so about 0.75 is expected, with some room for chance. Drawing both
        // kinds alike would give about 0.5 and fail.
        Assert.InRange(Chunks.Count(chunk => chunk.oreType == OreType.Gold) / (float)Chunks.Count, 0.67f, 0.83f);
    }

    [Fact]
    public void A_busy_machine_in_view_makes_little_garbage()
    {
        using var game = Idle();
        game.OutfitRefinery();
        Stats.emptyCargoTimeBetweenDrops = 0;
        game.AddCargo(OreType.Copper, 5000);
        game.RunSeconds(15);

        // The bytes of 300 frames are averaged, so a single frame may exceed 2048 if the others
        // make up for it.
        Assert.InRange(Garbage.BytesOf(() => game.RunFrames(300)) / 300, 0, 2048);
    }

    private static void AssertInPlace(Transform look) =>
        Assert.Equal((true, Vector3.Zero), (look.Object.IsActive, look.LocalPosition));

    /// <summary>
    /// A chunk in the hopper is checked against the hopper's walls, and just while its body is
    /// enabled. On the board, the centre of a chunk may come as near to a peg as half the peg's
    /// radius, which tolerates a slight overlap on impact but not a passage through the middle.
    /// </summary>
    private static bool IsOutOfPlace(OreChunkPlinko chunk)
    {
        var place = chunk.Transform.Position.XY;
        // The walls are given for one side, and the absolute value checks both sides against them.
        var x = MathF.Abs(place.X);
        if (!chunk.isOnBoard)
            return chunk.body.Enabled && (x > MachinePlan.HalfWidth || IsBeyond(MachinePlan.HopperWall, x, place.Y));
        return IsBeyond(MachinePlan.BoardWall, x, place.Y) || Machine.allPegs.Any(
            peg => Vector2.Distance(peg.Transform.Position.XY, place) < peg.circleCollider.Radius / 2);
    }

    /// <summary>
    /// The wall runs from top to bottom as a chain of points, and each neighbouring pair is one
    /// straight part. For a part from (4, 10) to (2, 6) and a y of 8, the limit lies halfway at x =
    /// 3, so 3.2 is beyond it. Anything under the last point is beyond, and anything above the
    /// first point is not.
    /// </summary>
    private static bool IsBeyond(Vector2[] wall, float x, float y) => y < wall[^1].Y || wall.Zip(wall.Skip(1)).Any(
        part => y <= part.First.Y && y > part.Second.Y
            && x > float.Lerp(part.First.X, part.Second.X, Maths.InverseLerp(part.First.Y, part.Second.Y, y)));
}
