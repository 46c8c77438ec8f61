using System.Reflection;
using System.Text.Json.Nodes;
using static Vantor.Harness.TestGame;

namespace Vantor.Game.Tests;

/// <summary>
/// The missiles and lasers that the first node of each branch stores, to show its weapon off long before the small
/// chance of it would, belong to the game that bought the node.
/// </summary>
public sealed class StoredShotsTests
{
    private const int Store = 3;

    /// <summary>What a damage perk of the prestige puts in the store, whatever was there.</summary>
    private const int PerkStore = 2;

    public enum Weapon { Missile, Laser }

    public enum Exit { NewGame, Prestige }

    private static GameStats Stats => GameStats.instance;

    [Theory]
    [InlineData(Weapon.Missile, 1, false)]
    [InlineData(Weapon.Laser, 1, false)]
    [InlineData(Weapon.Missile, Store - 1, false)]
    [InlineData(Weapon.Laser, Store - 1, false)]
    [InlineData(Weapon.Missile, 1, true)]
    [InlineData(Weapon.Laser, 1, true)]
    public void A_relaunched_game_fires_the_stored_shots_that_it_has_left(
        Weapon weapon, int spent, bool asEarlierBuildsWrote)
    {
        using var data = new TemporaryFolder();
        using (var game = AtHome(new TestOptions { DataDirectory = data.Path }))
        {
            Buy(game, StoreNode(weapon));
            game.SetOff();
            Assert.Equal(spent, StoredShots(game, weapon, upTo: spent));
            game.ReturnToTitle();
        }

        // Those builds wrote no member added since, and the player who had bought the node then gets the whole store.
        if (asEarlierBuildsWrote)
        {
            var save = data.PathOf("saves/guest/main.save");
            File.WriteAllText(save, Installation.Edited(File.ReadAllText(save), WithoutLaterMembers));
        }

        using var continued = Continued(data.Path);
        continued.SetOff();

        Assert.Equal(asEarlierBuildsWrote ? Store : Store - spent, StoredShots(continued, weapon));
    }

    [Theory]
    [InlineData(Weapon.Missile, Exit.NewGame)]
    [InlineData(Weapon.Laser, Exit.NewGame)]
    [InlineData(Weapon.Missile, Exit.Prestige)]
    [InlineData(Weapon.Laser, Exit.Prestige)]
    public void A_new_game_or_a_full_prestige_stores_no_shots_until_it_buys_the_node_itself(Weapon weapon, Exit exit)
    {
        using var game = AtHome();
        Buy(game, StoreNode(weapon));
        game.SetOff();
        Assert.Equal(1, StoredShots(game, weapon, upTo: 1));
        game.ReturnHome();

        if (exit == Exit.NewGame)
        {
            game.ReturnToTitle();
            game.StartNewGame();
        }
        else
        {
            game.EnterPrestige(essence: 500);
            game.FinishPrestige();
            game.RunUntilFlying();
        }

        Assert.Equal(0, StoredShots(game, weapon));

        // A blank game would have its first visit Home wait for the refinery to be started.
        Stats.hasBeginProccessingButtonBeenPressed = true;
        game.ReturnHome();
        Buy(game, StoreNode(weapon));
        game.SetOff();
        Assert.Equal(Store, StoredShots(game, weapon));
    }

    [Theory]
    [InlineData(Weapon.Missile, false)]
    [InlineData(Weapon.Laser, false)]
    [InlineData(Weapon.Missile, true)]
    [InlineData(Weapon.Laser, true)]
    public void A_prestige_that_keeps_everything_keeps_the_store_open_with_what_was_left_unless_a_damage_perk_sets_it(
        Weapon weapon, bool buysDamagePerk)
    {
        using var game = AtHome();
        Buy(game, StoreNode(weapon));
        game.SetOff();
        Assert.Equal(Store - 1, StoredShots(game, weapon, upTo: Store - 1));
        game.ReturnHome();

        game.EnterPrestige(essence: 500);
        game.BuyPerks(perk => perk is PD_UnlockPrestige { prestigeType: PrestigeType.KeepAllUpgrades }
            || (buysDamagePerk && IsDamagePerk(perk, weapon)));
        game.FinishPrestige();

        Assert.Equal(buysDamagePerk ? PerkStore : 1, StoredShots(game, weapon));
    }

    [Theory]
    [InlineData(Weapon.Missile)]
    [InlineData(Weapon.Laser)]
    public void A_damage_perk_stores_two_shots_in_every_game_that_a_full_prestige_begins(Weapon weapon)
    {
        using var game = AtHome();
        game.EnterPrestige(essence: 500);
        game.BuyPerks(perk => IsDamagePerk(perk, weapon));
        game.FinishPrestige();
        Assert.Equal(PerkStore, StoredShotsOnceBoughtAgain(game, weapon));

        // The store of the game before is spent, so only the perk, applied again, can fill the next one.
        game.EnterPrestige(essence: 0);
        game.FinishPrestige();
        Assert.Equal(PerkStore, StoredShotsOnceBoughtAgain(game, weapon));
    }

    private static UpgradeNodeUI StoreNode(Weapon weapon) => Tree.nodeUIs.Single(widget => weapon switch
    {
        Weapon.Missile => widget.upgradeNode.upgradeDefinition is UD_MissileChance { giveBonusMissileChance: true },
        _ => widget.upgradeNode.upgradeDefinition is UD_LazerChance { giveBonusLazerChance: true },
    });

    private static bool IsDamagePerk(UpgradeDefinition perk, Weapon weapon) =>
        weapon == Weapon.Missile ? perk is PD_MissileDamage : perk is PD_LazerDamage;

    /// <summary>In the first expedition after a full prestige: goes Home, buys the node, and counts its shots.</summary>
    private static int StoredShotsOnceBoughtAgain(TestGame game, Weapon weapon)
    {
        game.RunUntilFlying();

        // A blank game would have its first visit Home wait for the refinery to be started.
        Stats.hasBeginProccessingButtonBeenPressed = true;
        game.ReturnHome();
        Buy(game, StoreNode(weapon));
        game.SetOff();
        var fired = StoredShots(game, weapon);
        game.ReturnHome();

        // Bought far out, the node has left the prestige button out of view.
        Tree.dragPan.ResetPosition();
        return fired;
    }

    private static int Fired(Weapon weapon) => weapon == Weapon.Missile ? Stats.missilesFired : Stats.lazersFired;

    /// <summary>At Home, reveals the node, brings it to the middle of the tree's view and clicks it.</summary>
    private static void Buy(TestGame game, UpgradeNodeUI node)
    {
        game.OpenUpgradeTree(credits: node.upgradeNode.CurrentCost);
        node.upgradeNode.isUnlocked = true;
        Tree.RefreshAllUpgradeUIs();
        game.RunFrames();
        Tree.dragPan.BringToMiddle(node.RectTransform.ScreenCenter);
        game.Click(node);
        Assert.Equal(1, node.upgradeNode.level);
    }

    /// <summary>
    /// Lets the guns break rocks one at a time, each break rolling for a missile and each hit for a laser, and counts
    /// the weapon's shots, up to a number if given. The chances of a shot are taken away, so that every shot is a stored
    /// one; rocks out of the guns' reach give each laser something to burn.
    /// </summary>
    private static int StoredShots(TestGame game, Weapon weapon, int upTo = int.MaxValue)
    {
        game.RunUntilArrived();
        game.EmptyTheSector();
        (Stats.missileSpawnChance, Stats.lazerSpawnChance) = (0, 0);
        foreach (var (x, z) in new[] { (-25, -10), (-25, 10), (25, -10), (25, 10) })
            game.PlaceTarget(x, z);
        var before = Fired(weapon);
        for (var broken = 0; broken < 24 && Fired(weapon) - before < upTo; broken++)
        {
            var rock = game.PlaceTarget(0, 6, health: 1);
            game.RunUntil(() => rock.isDestroyed);
            game.RunSeconds(0.5f);
        }

        return Fired(weapon) - before;
    }

    private static void WithoutLaterMembers(JsonNode record)
    {
        var stats = record["gameData"]!.AsObject();
        var later = typeof(GameData).GetFields().Where(field => field.IsDefined(typeof(AddedLaterAttribute)));
        foreach (var member in later)
            Assert.True(stats.Remove(member.Name), member.Name);
    }
}
