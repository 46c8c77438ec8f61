/*
 * Follows artifacts from the rock that carries them, over the pickup, to their podiums in the
 * hall. The expedition tests narrow down which types may appear by setting sectors and chances in
 * the stats and then calling OnNewSector, which works out anew what is unlocked. The hall tests
 * start at home, hand over the finds through VisitArtifacts and look at the podiums and at what
 * the pointer brings up.
 */
namespace Vantor.Game.Tests;

public sealed class ArtifactTests
{
    private static GameStats Stats => GameStats.instance;
    private static ArtifactManager Artifacts => ArtifactManager.instance;
    private static ArtifactHall Hall => ArtifactHall.instance;

    [Fact]
    public void A_broken_artifact_rock_drops_the_one_find_of_the_expedition()
    {
        using var game = TestGame.OnExpedition();
        // Only Egg and Coin are open from the first sector, so the rock carries one of these two
        // and the other is left for the next expedition.
        foreach (var artifact in Stats.artifactDatas)
            artifact.minSector = artifact.artifactType is ArtifactType.Egg or ArtifactType.Coin ? 0 : 9;
        Artifacts.OnNewSector();
        AsteroidSpawner.instance.SpawnOneArtifactAsteroid(
            new Vector3(9, 0, 0), isStarterAsteroid: true, firstArtifact: false);
        var carried = Artifacts.artifactAsteroid.currentType;

        // Breaks the rock in one hit, whatever its health.
        Artifacts.artifactAsteroid.TakeDamage(float.MaxValue);
        game.RunUntil(() => Artifacts.artifactCollectable.Object.IsActive);
        game.Fetch(Artifacts.artifactCollectable);

        Assert.Equal(
            [carried], Stats.artifactDatas.Where(artifact => artifact.isCollected).Select(a => a.artifactType));
        // One find closes the expedition for further artifact rocks, and only setting off again
        // opens it.
        Assert.False(Artifacts.CanSpawnArtifactAsteroid());
        game.ReturnHome();
        game.SetOff();
        Assert.True(Artifacts.CanSpawnArtifactAsteroid());
        // With one of the two collected, the random choice has a single type left, so its result
        // can be foretold.
        Assert.Equal(
            carried == ArtifactType.Egg ? ArtifactType.Coin : ArtifactType.Egg, Artifacts.GetRandomValidArtifactType());
    }

    [Fact]
    public void A_hit_blinks_the_carried_artifact_out_for_a_moment()
    {
        using var game = TestGame.InQuietField();
        var rock = Artifacts.artifactAsteroid;
        rock.SetArtifactType(ArtifactType.Egg);
        rock.Launch(new Vector3(20, 0, 0), Vector3.Zero, health: 10);

        // One point of ten leaves the rock whole, so the artifact vanishes because of the blink
        // and not because the rock broke.
        rock.TakeDamage(1);
        game.RunFrames(1);
        Assert.False(rock.artifactModel.Enabled);

        game.RunSeconds(0.2f);
        Assert.True(rock.artifactModel.Enabled);
    }

    [Fact]
    public void An_artifact_waits_for_its_sector_and_for_the_weapon_that_it_helps()
    {
        using var game = TestGame.OnExpedition();
        var bones = Stats.artifactDatas.Single(artifact => artifact.artifactType == ArtifactType.AlienBones);
        bones.minSector = 5;
        // Sets both conditions and has the unlocks worked out anew, as a change of the stats alone
        // does not reach isUnlocked.
        bool IsUnlockedIn(int sector, float electricChance)
        {
            (Stats.currentSector, Stats.electricAsteroidChance) = (sector, electricChance);
            Artifacts.OnNewSector();
            return bones.isUnlocked;
        }

        // The sector is one short here, and in the next line the weapon has no chance, so each
        // condition is seen to block by itself.
        Assert.False(IsUnlockedIn(4, 0.1f));
        Assert.False(IsUnlockedIn(5, 0));
        Assert.True(IsUnlockedIn(5, 0.1f));
        // Neither condition holds any more, yet the artifact stays unlocked, so this has to come
        // after the call that unlocked it.
        Assert.True(IsUnlockedIn(0, 0));
    }

    [Fact]
    public void The_first_rock_after_a_prestige_does_not_carry_a_relic_that_was_kept()
    {
        using var game = TestGame.OnExpedition();
        Artifacts.SetArtifactAsCollected(ArtifactType.Relic);
        // A sector far along, so that other types are unlocked and there is something to carry in
        // place of the kept relic.
        Stats.currentSector = 99;
        Artifacts.OnNewSector();

        AsteroidSpawner.instance.SpawnOneArtifactAsteroid(Vector3.One, isStarterAsteroid: true, firstArtifact: true);

        Assert.NotEqual(ArtifactType.Relic, Artifacts.artifactAsteroid.currentType);
    }

    [Fact]
    public void A_pickup_lost_on_its_way_to_the_ship_starts_its_next_drop_adrift()
    {
        using var game = TestGame.OnExpedition();
        var pickup = Artifacts.artifactCollectable;
        Artifacts.SpawnArtifactCollectable(new Vector3(30, 0, 15), ArtifactType.Star);
        // Puts the pickup on its way to the ship, and the new sector then takes it away in mid
        // flight. The same object is used for the next drop, so anything left of that state would
        // show there.
        pickup.IsBeingCollected = true;
        game.RunUntil(() => pickup.isAcceleratingTowardsPlayer);
        Artifacts.OnNewSector();

        Artifacts.SpawnArtifactCollectable(new Vector3(30, 0, 15), ArtifactType.Coin);
        game.RunSeconds(3);

        Assert.False(pickup.IsBeingCollected || Artifacts.artifactCollectedThisRun);
        // It has moved from its place at 30 towards smaller X, so it drifts although it is not
        // being collected.
        Assert.True(pickup.Object.IsActive && pickup.Transform.Position.X < 30);
    }

    [Fact]
    public void Only_found_artifacts_stand_in_the_hall_and_only_once_their_podiums_have_risen()
    {
        using var game = TestGame.AtHome();
        game.VisitArtifacts(ArtifactType.Coin, ArtifactType.Dagger);
        // The finds are already handed over, but no exhibit may stand while the podiums are still
        // rising.
        Assert.Empty(Exhibits());

        game.RunSeconds(5);
        Assert.Equal([ArtifactType.Coin, ArtifactType.Dagger], Exhibits());

        // The podiums are indexed by the value of the enum, so their order in the hall has to
        // follow it.
        game.MoveMouse(TestGame.PointOn(Hall.artifactHolders[(int)ArtifactType.Skull]));
        Assert.False(game.Shows("Gilded Skull"));
        game.MoveMouse(TestGame.PointOn(Hall.artifactHolders[(int)ArtifactType.Dagger]));
        Assert.True(game.Shows("Ritual Dagger"));
    }

    [Fact]
    public void The_full_collection_is_celebrated_once_and_each_piece_has_its_story()
    {
        using var game = TestGame.AtHome();
        game.VisitArtifacts(Enum.GetValues<ArtifactType>());
        game.RunUntil(() => game.Shows("All artifacts collected!"), seconds: 15);
        game.RunSeconds(5);

        // Leaves the page and comes back, as a celebration tied to opening the page would start
        // again here.
        game.Click("Refinery");
        game.Click("Artifacts");
        game.RunFrames(2);

        Assert.False(Hall.IsPresenting || game.Shows("All artifacts collected!"));
        foreach (var podium in Hall.artifactHolders)
        {
            game.MoveMouse(TestGame.PointOn(podium));
            Assert.True(podium.IsHovered);
            // The story of the piece under the pointer is on screen now, so a text too long for
            // its tooltip is found here.
            Assert.Empty(TextDiagnostics.OverflowingLabels());
        }
    }

    /// <summary>
    /// Lists the types in the order of the podiums and not of the finds, which matters to a test
    /// that compares the sequence.
    /// </summary>
    private static IEnumerable<ArtifactType> Exhibits() =>
        Hall.artifactHolders.Where(podium => podium.exhibit.IsActive).Select(podium => podium.artifactType);
}
