/*
 * Plays pooled effects and checks that each comes back to the pool in the state it left in. The
 * tests hang effects on a peg, a rock or a gun, then move, hide or show that object while the
 * effect runs, and look at the pool's lists afterwards. They share the game held in the field.
 */
namespace Vantor.Game.Tests;

public sealed class ParticleEffectPoolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own game and
    /// disposes it.
    /// </summary>
    private readonly TestGame game = new();

    private static ParticleEffectPool Pool => ParticleEffectPool.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bursts_beyond_the_pool_are_made_and_all_come_home_as_they_left()
    {
        // The peg's layer and scale differ from what is expected at home, so anything that a burst
        // kept from it would show at the end.
        var peg = Scenes.Root.CreateChild("Peg");
        (peg.Layer, peg.Transform.LocalScale) = (3, new Vector3(2));
        var bursts = Enumerable.Range(0, 11)
            .Select(_ => Pool.SpawnParticle(PlinkoPegRarity.Legendary, Vector3.Zero, peg.Transform, true)!).ToArray();
        // The peg moves only after the bursts were spawned, which shows that they ride on it.
        peg.Transform.Position = Vector3.One;
        Assert.All(bursts, burst => Assert.Equal((true, Vector3.One), (burst.IsPlaying, burst.Transform.Position)));

        game.RunSeconds(bursts[0].Duration + 0.1f);

        var legendary = Pool.rarityPools.Single(pool => pool.rarity == PlinkoPegRarity.Legendary);
        // All eleven are in the pool's list, with those made beyond its first stock.
        Assert.Equal(11, legendary.objectsForDebug.Count);
        foreach (var home in bursts.Select(burst => burst.Object))
        {
            Assert.Equal((Pool.Object, false, Pool.Object.Layer), (home.Parent, home.ActiveSelf, home.Layer));
            Assert.Equal((Quaternion.Identity, Vector3.One), (home.Transform.Rotation, home.Transform.WorldScale));
        }
    }

    [Fact]
    public void A_rarity_without_a_pool_only_warns()
    {
        Assert.Null(Pool.SpawnParticle(PlinkoPegRarity.None, Vector3.Zero));
        Assert.Contains("No pool for rarity: None", game.Log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_hit_follows_its_rock_but_not_into_that_rocks_next_life()
    {
        var rock = Scenes.Root.CreateChild("Rock");
        Pool.GetAndPlayAndReturnPlasmaHitParticles(rock.Transform);
        var hit = Pool.plasmaHits.ActiveObjects[0];

        // The order matters: the hit follows to (1, 1, 1), the rock is hidden for a frame, and
        // only then does it move to x = 30 and return. A hit still tied to it would jump there.
        rock.Transform.Position = Vector3.One;
        game.RunFrames();
        rock.SetActive(false);
        game.RunFrames();
        rock.Transform.Position = new Vector3(30, 0, 0);
        rock.SetActive(true);
        game.RunFrames();
        Assert.Equal(Vector3.One, hit.Transform.Position);

        game.RunSeconds(0.6f);
        Assert.Empty(Pool.plasmaHits.ActiveObjects);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_muzzle_flash_returns_by_itself_even_when_its_gun_was_hidden_meanwhile(bool isHidden)
    {
        var gun = Scenes.Root.CreateChild("Gun");
        var muzzle = Pool.GetGunMuzzle();
        muzzle.Object.SetParent(gun);
        muzzle.Object.SetActive(true);
        muzzle.gunMuzzleParticleSystem.Play();

        // In the hidden case the flash is inactive for the whole half second, and must still be
        // back one frame after the gun returns.
        gun.SetActive(!isHidden);
        game.RunSeconds(0.5f);
        gun.SetActive(true);
        game.RunFrames();

        Assert.Empty(Pool.gunMuzzles.ActiveObjects);
        // Left on the gun, the muzzle would share that gun's fate.
        Assert.Equal(Pool.Object, muzzle.Object.Parent);
    }
}
