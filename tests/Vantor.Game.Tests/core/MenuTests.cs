/*
 * Drives the menus as a player would, by key, pointer and gamepad, and checks which controls can
 * be reached and whether the game is paused. Most tests start from the title, at home or on an
 * expedition, then advance simulated time to see that a pause holds or that a press had one effect
 * only. The run timer and the count of expeditions started show whether something ran that should
 * not have.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

public sealed class MenuTests
{
    private static MainMenu Menu => MainMenu.instance;

    [Fact]
    public void Escape_on_the_title_asks_before_quitting()
    {
        using var game = new TestGame();

        game.Press(Key.Escape);
        // The question has to keep clicks from the title's buttons while it is open.
        Assert.False(game.CanClick("New Game"));
        game.Click("Go Back");
        game.FindControl("New Game");
        Assert.False(Application.IsQuitRequested);

        game.Press(Key.Escape);
        game.Click("Quit");
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void The_pause_menu_stops_the_expedition_until_it_is_closed()
    {
        using var game = TestGame.OnExpedition();

        game.Press(Key.Escape);
        // Read after the pause has begun, so the two seconds that follow should add nothing.
        var timer = instance.runTimer;
        game.RunSeconds(2);
        Assert.Equal(timer, instance.runTimer);

        game.Click("Continue");
        game.RunSeconds(1);
        Assert.InRange(instance.runTimer - timer, 0.9f, 1.1f);
        Assert.False(game.CanClick("Continue"));
    }

    [Fact]
    public void Losing_focus_pauses_and_the_click_that_brings_it_back_presses_nothing()
    {
        using var game = TestGame.OnExpedition();
        game.Press(Key.Escape);
        // The position is noted while the menu is open, and the menu is closed again. The press
        // that restores focus can then land exactly on Continue.
        var resume = game.PointOn(game.FindControl("Continue"));
        game.Press(Key.Escape);

        game.LoseFocus();
        game.RunSeconds(1);
        Assert.True(Menu.isPauseMenuActive);

        game.Host.SetFocus(true);
        game.PointerDown(resume);
        // The press is held and let go on the button, so neither half of the click may count. The
        // fresh click below does.
        game.RunSeconds(0.5f);
        game.PointerUp();
        Assert.True(instance.IsGameplayPaused);

        game.Click("Continue");
        Assert.False(instance.IsGameplayPaused);
    }

    [Fact]
    public void Losing_focus_on_the_title_pauses_nothing_until_a_game_has_begun()
    {
        using var game = new TestGame();
        game.Click("New Game");

        game.LoseFocus();
        // Nothing can be paused while the new game is still opening. The lost focus is remembered,
        // and the pause menu appears once play has begun.
        Assert.False(instance.IsGameplayPaused);

        game.RunUntil(() => Menu.isPauseMenuActive);
        Assert.True(instance.IsGameplayPaused);
    }

    [Fact]
    public void A_cover_frozen_by_the_pause_leaves_the_menu_within_reach()
    {
        using var game = TestGame.AtHome();
        game.Click("Begin expedition");
        // Stops partway through the transition, so the pause freezes its cover on the screen.
        // Continue must still take the click, or the game could not go on.
        game.RunSeconds(0.35f);

        game.Press(Key.Escape);
        game.Click("Continue");

        game.RunUntilFlying();
    }

    [Fact]
    public void The_press_that_closes_the_pause_menu_does_not_dismiss_the_tutorial_beneath()
    {
        using var game = new TestGame();
        game.OpenTutorial();
        game.Press(game.Pad.Start);
        game.RunSeconds(1);
        Assert.False(game.Shows("Flight briefing"));

        game.Choose("Continue", Navigator.Pad);
        game.RunSeconds(1);
        // The button that chose Continue would also dismiss the briefing. It must still be open
        // and the run timer at zero, and only the separate confirm below closes it.
        Assert.True(instance.IsFirstTimeTutorialActive);
        Assert.Equal(0, instance.runTimer);

        game.Confirm(Navigator.Pad);
        game.RunUntilFlying();
        Assert.True(GameStats.instance.hasCompletedFirstTimeTutorial);
    }

    [Fact]
    public void A_tutorial_that_is_restarted_or_left_starts_no_expedition_of_its_own()
    {
        using var game = new TestGame();
        game.OpenTutorial();
        // Leaving for the title closes the briefing without marking it as completed.
        game.ReturnToTitle();
        Assert.False(game.Shows("Flight briefing"));
        Assert.False(GameStats.instance.hasCompletedFirstTimeTutorial);
        Assert.True(game.Shows("Mine the deep dark"));

        game.OpenTutorial();
        game.Press(Key.Escape);
        game.StartNewGame();
        game.RunSeconds(1);

        Assert.Equal(GameState.Mining, TestGame.State);
        // The briefing was opened twice, once left and once restarted, but only the new game may
        // have started an expedition.
        Assert.Equal(1, GameStats.instance.expeditionsStarted);
    }

    [Fact]
    public void The_starting_sector_steps_through_the_checkpoints_and_one_expedition_starts_there()
    {
        using var game = TestGame.AtHome();
        // Before any checkpoint has been reached there is nothing to choose, so the selector is
        // hidden.
        Assert.False(BeginExpedition.instance.sectorSelectorHolder.IsActive);
        var stats = GameStats.instance;
        (stats.decileDefinition, stats.highestSectorCheckpoint) = (10, 20);
        BeginExpedition.instance.RefreshSectorSelector();

        var selected = "+++---+".Select(step =>
        {
            game.Click(step == '+' ? "Later sector" : "Earlier sector");
            return stats.currentSectorSelected;
        });
        // Steps are ten sectors wide and stop at both ends: the third step up stays at 20 and the
        // third step down at 0.
        Assert.Equal([10, 20, 20, 10, 0, 0, 10], selected.ToList());

        game.Click("Earlier sector");
        game.Click("Furthest sector");
        // Space begins the expedition, and the second press must not begin another. The count of
        // two includes the one that AtHome had already started.
        game.Press(Key.Space);
        game.Press(Key.Space);
        game.RunUntilFlying();
        Assert.Equal((20, 2), (stats.currentSector, stats.expeditionsStarted));
    }
}
