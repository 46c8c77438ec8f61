/*
 * Plays the whole life of a chest: a key is collected, boxes are opened, cards are shown, and
 * their orders wait until the refinery carries them out. Most tests start a game at home, let
 * VisitVault set the keys and the boxes per press, and open chests through the button, the
 * keyboard, the pad or LootBox itself. The static properties look up the current singletons on
 * each use, so they need a running game and follow it when another one starts. MachineLevel and
 * AmountOf put the machine and the cards on one scale, so a test can compare what was promised
 * with what was carried out.
 */
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests;

public sealed class ChestTests
{
    private static GameStats Stats => GameStats.instance;
    private static LootBox Box => LootBox.instance;
    private static LootCard[] Cards => [.. Box.multibox.lootCards];
    private static LootTooltip Tooltip => Box.multibox.inspector.tooltip;

    [Fact]
    public void The_collector_takes_a_key_even_during_a_warp()
    {
        using var game = TestGame.InQuietField();
        var (ship, key) = (PlayerController.instance, KeyPool.instance.GetObject());
        Stats.SetCollectorRadius(10);
        ship.isWarping = true;

        // The key lies 6 units away, inside the radius of 10, so distance cannot be what keeps it
        // from being collected.
        key.PlaceAt(ship.Transform.Position + new Vector3(6, 0, 0));
        game.RunFrames(3);

        Assert.True(key.IsBeingCollected);
    }

    [Fact]
    public void A_shot_crate_gives_a_key_that_opens_a_chest_whose_cards_change_the_machine()
    {
        using var game = TestGame.OnExpedition();
        Stats.chanceForBasicLoot = 0;
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        // The field is emptied before the crate is launched, because this call returns pooled
        // objects. With the asteroids stopped too, the one active key awaited below comes from
        // this crate.
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        var beside = PlayerController.instance.Transform.Position + new Vector3(5, 0, 0);
        LootCratePool.instance.GetObject().Launch(beside, beside, health: 1);

        game.RunUntil(() => KeyPool.instance.activeKeys.Count == 1);
        game.Fetch(KeyPool.instance.activeKeys[0]);
        Stats.hasBeginProccessingButtonBeenPressed = true;
        game.ReturnHome();
        // Taken at home before the chest is opened, so that the difference at the end is due to
        // its cards alone.
        var before = MachineLevel();
        game.Click("Loot");
        game.OpenChests();

        Assert.Equal((0, 1), (Stats.playerTotalKeyCount, Stats.lootBoxesOpened));
        Assert.False(Box.openLootBoxButton.Interactable);
        // Opening only queues the upgrades. The machine keeps its level until the refinery tab is
        // shown and upgradeOrders runs empty.
        Assert.Equal(before, MachineLevel());

        game.Click("Refinery");
        game.RunUntil(() => Box.upgradeOrders.Count == 0, seconds: 30);
        Assert.Equal(before + Box.lootInfoHolders.Sum(AmountOf), MachineLevel());
    }

    /// <summary>
    /// Each box holds four cards and a press is limited by the keys: 3 at once with 2 keys spends 2
    /// and shows 8. Beyond six boxes the keys are still spent but the cards stop at 24, as in the
    /// last row, where 7 boxes would otherwise give 28.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 4)]
    [InlineData(3, 2, 2, 8)]
    [InlineData(3, 5, 3, 12)]
    [InlineData(4, 4, 4, 16)]
    [InlineData(5, 9, 5, 20)]
    [InlineData(7, 9, 7, 24)]
    public void One_press_spends_a_key_a_box_once_its_cards_lie_side_by_side(int atOnce, int keys, int spent, int cards)
    {
        using var game = TestGame.AtHome();
        game.VisitVault(keys, atOnce);

        Box.HandleOpenLootbox();
        game.RunSeconds(0.5f);
        // This second press falls into the running opening and must not start or pay for another
        // one. The keys are still untouched here, since they are counted down only later in the
        // opening.
        Box.HandleOpenLootbox();
        Assert.Equal(keys, Stats.playerTotalKeyCount);
        game.RunSeconds(10);

        Assert.Equal((keys - spent, spent), (Stats.playerTotalKeyCount, Stats.lootBoxesOpened));
        Assert.Equal(cards, Cards.Length);
        // Looks up which cards cover the centre of each card. Single throws if there are two, so a
        // card lying over the middle of another fails the test.
        Assert.All(
            Cards, card => Assert.Same(card, Cards.Single(other => other.IsAt(card.RectTransform.ScreenCenter))));
        Assert.All(Cards, card => Assert.InRange(card.RectTransform.ScreenCenter.X, 0, Screen.Width));
    }

    [Fact]
    public void Opening_again_fetches_as_many_boxes_as_keys_are_left_even_behind_another_tab()
    {
        using var game = TestGame.AtHome();
        game.VisitVault(keys: 4, boxesAtOnce: 3);
        game.OpenChests();

        // The first opening took three of the four keys, so this one can fetch a single box, whose
        // four cards are the faces counted at the end.
        game.Click(Box.openLootBoxButton);
        game.Click("Refinery");
        game.RunSeconds(1.5f);
        game.Click("Loot");
        game.RunUntil(() => Box.isDisplayingLoot);

        Assert.Equal(0, Stats.playerTotalKeyCount);
        Assert.Equal(4, Cards.Count(card => card.face.IsActive));
    }

    [Fact]
    public void Leaving_while_the_next_box_is_fetched_does_not_jam_the_chest()
    {
        using var game = TestGame.AtHome();
        game.VisitVault(keys: 2);
        game.OpenChests();
        Box.HandleOpenLootbox();
        // Makes sure that the reset below really arrives while a box is being fetched. If the flag
        // outlived the reset, the next opening could wait for a fetch that no longer runs.
        Assert.True(Box.waitingToOpenNewLootBox);

        Box.ResetForNewGame();
        game.OpenChests();

        Assert.Equal(0, Stats.playerTotalKeyCount);
    }

    [Fact]
    public void A_game_saved_in_the_middle_of_an_opening_has_paid_its_key_and_keeps_its_orders()
    {
        using var data = new TemporaryFolder();
        List<(LootType, LootRarity)> drawn;
        // This game is disposed at the end of the block, so the next one can learn of the opening
        // only from the shared data folder.
        using (var game = TestGame.AtHome(new TestOptions { DataDirectory = data.Path }))
        {
            Stats.chanceForBasicLoot = 0;
            game.VisitVault(keys: 2);
            SaveSystem.Save();
            // With nothing waiting, the member is left out of the record altogether. Once a chest
            // is being opened it appears, as the last member.
            Assert.DoesNotContain("pendingLootOrders", SavedMembers());
            Box.HandleOpenLootbox();
            // Kind and rarity are copied into tuples, which can still be compared after this game
            // and its cards are gone.
            drawn = Box.lootInfoHolders.ConvertAll(card => (card.lootType, card.lootRarity));
            SaveSystem.Save();
            Assert.Equal("pendingLootOrders", SavedMembers()[^1]);
            game.RunSeconds(5);
            Assert.Equal(1, Stats.playerTotalKeyCount);
        }

        using var next = new TestGame(new TestOptions { DataDirectory = data.Path });
        SaveSystem.Load();

        // The record was written straight after the press, yet it loads with one key and one
        // opened box, the state that the first game reached only by playing on.
        Assert.Equal((1, 1), (Stats.playerTotalKeyCount, Stats.lootBoxesOpened));
        Assert.Equal(drawn, Box.upgradeOrders.ConvertAll(order => (order.lootType, order.lootRarity)));
    }

    [Fact]
    public void Orders_left_waiting_on_the_way_to_the_title_are_carried_out_once_after_Continue()
    {
        using var game = TestGame.AtHome();
        Stats.chanceForBasicLoot = 0;
        var before = MachineLevel();
        game.VisitVault(keys: 1);
        game.OpenChests();
        // Summed while the cards are on show. Orders carried out twice would end at before plus
        // twice this amount, and lost ones at before.
        var promised = Box.lootInfoHolders.Sum(AmountOf);
        game.Click("Refinery");
        Assert.NotEmpty(Box.upgradeOrders);

        game.ReturnToTitle();
        game.ContinueSavedGame();
        game.RunSeconds(30);

        Assert.Equal(before + promised, MachineLevel());
    }

    [Fact]
    public void A_card_explains_itself_under_the_pointer_and_under_the_pads_cursor()
    {
        using var game = TestGame.AtHome();
        // At this count the guaranteed box is due for a single opening, which makes the first card
        // a known one, the Duplipeg expected below.
        Stats.lootBoxesOpened = Box.boxOpensBeforeGodDrop + 2;
        Box.RarityInfo(LootRarity.Rare).pegsToUpgrade = 9;
        game.VisitVault(keys: 2);
        game.OpenChests();

        game.MoveMouse(Cards[2].RectTransform.ScreenCenter);
        Assert.True(Tooltip.Object.IsActive);
        Assert.Equal("<color=#4DA6FF>9 pegs</color> get rarer and pay more", Tooltip.descriptionRarity.Text);

        game.Cancel(Navigator.Pad);
        game.Press(game.Pad.North);
        game.Push(game.Pad.LeftStick, -Vector2.UnitX);
        game.RunUntil(() => Cards[0].IsHovered, seconds: 1);
        Assert.Equal("Duplipeg", Tooltip.nameText.Text);
        Assert.Equal("<color=#FFB238>1 peg</color> gets a 20% chance to copy ore", Tooltip.descriptionRarity.Text);
        // While the pad's cursor moves over the cards, no control is selected. Cancelling must
        // hide the tooltip and give the selection back to the tab button, or the pad would have
        // nowhere to go on from.
        Assert.Null(EventSystem.Selected);

        game.Push(game.Pad.LeftStick, Vector2.Zero);
        game.Cancel(Navigator.Pad);
        Assert.False(Tooltip.Object.IsActive);
        Assert.Same(TabManager.instance.lootboxTabButton, EventSystem.Selected);

        // The pad's West button opens the next chest from here, which spends the second and last
        // key.
        game.Press(game.Pad.West);
        game.RunUntil(() => Stats.playerTotalKeyCount == 0);
    }

    [Fact]
    public void The_refinery_hint_shows_under_the_cards_that_the_refinery_carries_out_and_no_others()
    {
        using var game = TestGame.AtHome();
        (Stats.godDrop, Stats.chanceForBasicLoot) = (true, 1);
        // High thresholds keep the timed special cards from coming due, so that the draw follows
        // DrawOnly.
        Stats.duplipegAndRefinerThreshold = Stats.wormholeThreshold = 1000;
        var hint = Box.hintLabel.Object;

        DrawOnly(kind => !kind.isShipUpgrade);
        game.VisitVault(keys: 3);
        game.OpenChests();
        Assert.True(hint.IsActive);
        Assert.Equal(Localisation.Get("Loot", "Loot.OrdersWaiting"), Box.hintLabel.Text);

        // The first chest's orders still wait for the refinery, but none of the cards on show is for it.
        DrawOnly(kind => kind.isShipUpgrade);
        game.Click(Box.openLootBoxButton);
        // The key count tells the second opening from the first: three keys became two, and only
        // the new box brings them down to one.
        game.RunUntil(() => Stats.playerTotalKeyCount == 1 && Box.isDisplayingLoot);
        Assert.All(Box.lootInfoHolders, card => Assert.True(card.isShipUpgrade));
        Assert.NotEmpty(Box.upgradeOrders);
        Assert.False(hint.IsActive);
    }

    [Fact]
    public void The_keyboard_opens_one_chest_after_another()
    {
        using var game = TestGame.AtHome();
        game.VisitVault(keys: 2);

        game.Choose("Open chest");
        game.RunUntil(() => Box.isDisplayingLoot);
        // Confirm is pressed without choosing the button again, so the selection must still be on
        // it after the first chest has opened.
        game.Confirm();

        game.RunUntil(() => Stats.playerTotalKeyCount == 0);
    }

    [Fact]
    public void Every_card_has_its_texts_and_room_for_them()
    {
        using var game = TestGame.AtHome();
        game.VisitVault(keys: 1);
        game.OpenChests();

        // One card is shown by hand with each pairing of kind and rarity, as random draws could
        // miss some of them. A brace left in a text means that a placeholder was not filled in.
        foreach (var type in Enum.GetValues<LootType>())
        {
            foreach (var rarity in Box.rarityInfos)
            {
                Cards[0].Show(new LootInfoHolder { lootType = type, lootRarity = rarity.rarity });
                Cards[0].Describe(Tooltip);
                Assert.True(rarity.GetLootIncreaseAmount(type) > 0);
                Assert.DoesNotContain("{", Tooltip.descriptionLoot.Text + Tooltip.descriptionRarity.Text);
                Assert.Empty(TextDiagnostics.OverflowingLabels());
            }
        }

        Cards[0].Show(new LootInfoHolder { lootType = LootType.Cash, lootRarity = LootRarity.Rare });
        Assert.Equal("<color=#4DA6FF>$1,500</color> paid out at the refinery", Cards[0].amountText.Text);
    }

    /// <summary>Leaves only some kinds of card in the draw, whatever the player's progress would allow.</summary>
    private static void DrawOnly(Predicate<LootTypeInfo> drawn)
    {
        foreach (var kind in Box.typeInfos)
            (kind.unlockable, kind.isUnlocked) = (false, drawn(kind));
    }

    /// <summary>The members of the saved record, in the order in which the file holds them.</summary>
    private static string[] SavedMembers() =>
        [.. JsonNode.Parse(File.ReadAllText(SaveSystem.SaveFileName()))!.AsObject().Select(member => member.Key)];

    private static int AmountOf(LootInfoHolder card) =>
        (int)Box.RarityInfo(card.lootRarity).GetLootIncreaseAmount(card.lootType);

    /// <summary>
    /// Each step of a peg's rarity counts one, and so does each unit of a zone's multiplier. Pegs
    /// at 1 and 2 with a zone at 3 give 6, and a card that raises two pegs by one step makes it 8.
    /// </summary>
    private static int MachineLevel() => PlinkoManager.instance.allPegs.Sum(peg => (int)peg.rarity)
        + PlinkoManager.instance.allScoreZones.Sum(zone => zone.multiplier);
}
