/*
 * Checks one step back for a table of dialogs, each with the keys and with a pad. A row of the
 * table holds four delegates that launch a game, open the dialog, tell whether it is open, and
 * tell whether the right screen lies beneath. Cases pairs each name with both navigators, and the
 * test looks the row up and runs its delegates in that order. The game must be launched first,
 * because the others read singletons that belong to it.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

/// <summary>Escape and a pad's cancel take one step back out of whatever dialog is open, and no further.</summary>
public sealed class BackTests
{
    /// <summary>
    /// Must be enough for the prestige button to open its question, which the case built on
    /// PrestigeUnlocked relies on.
    /// </summary>
    private const int Essence = 500;

    /// <summary>
    /// A property, not a field, because each case launches a new game and a stored menu would
    /// belong to an earlier one.
    /// </summary>
    private static MainMenu Menu => MainMenu.instance;

    private static PrestigeManager Prestige => PrestigeManager.instance;

    /// <summary>Each dialog: how a player opens it, and what they see after one step back.</summary>
    private static readonly Dictionary<string, Dialog> Dialogs = new()
    {
        ["title's settings"] = new(
            () => new TestGame(),
            (game, with) => game.Choose("Settings", with),
            () => Menu.settingsPanel.IsOpen,
            game => OnTitle(game, "New Game")),
        ["title's question before quitting"] = new(
            () => new TestGame(),
            (game, with) =>
            {
                // Moves the focus away from the first entry, so that finding it on New Game
                // afterwards shows that the step back put it there.
                game.NavigateTo("Settings", with);
                // Escape is used for both navigators here; the step back under test is still made
                // with the case's own device.
                game.Press(Key.Escape);
            },
            () => Menu.confirmQuitPanel.IsOpen,
            game => OnTitle(game, "New Game")),
        ["title's question before a new game"] = new(
            TitleWithSave,
            (game, with) => game.Choose("New Game", with),
            () => Menu.confirmNewGamePanel.IsOpen,
            game => OnTitle(game, "Continue")),
        ["achievements"] = new(
            SignedIn,
            (game, with) => game.Choose("Achievements", with),
            () => Menu.titleLogo.GetInChildren<PlatformAccountController>()!.achievementsScreen.popup.IsOpen,
            game => OnTitle(game, "New Game")),
        ["pause menu"] = new(
            () => TestGame.OnExpedition(),
            (game, with) => game.Press(with == Navigator.Keys ? game.Keyboard[Key.Escape] : game.Pad.Start),
            () => Menu.isPauseMenuActive,
            _ => !instance.IsGameplayPaused && TestGame.State == GameState.Mining),
        ["pause menu's settings"] = new(
            () => TestGame.OnExpedition(),
            (game, with) => InPauseMenu(game, with, "Settings"),
            () => Menu.settingsPanel.IsOpen,
            game => Menu.isPauseMenuActive && IsFocused(game, "Continue")),
        ["pause menu's question before a new game"] = new(
            () => TestGame.OnExpedition(),
            (game, with) => InPauseMenu(game, with, "New Game"),
            () => Menu.confirmNewGamePanel.IsOpen,
            game => Menu.isPauseMenuActive && IsFocused(game, "Continue")),
        ["question before a prestige"] = new(
            PrestigeUnlocked,
            (game, with) => InTree(game, with, TestGame.Tree.prestigeButton),
            () => Prestige.prestigeCheckPanel.IsOpen,
            _ => TestGame.State == GameState.Home && !Menu.isPauseMenuActive
                && TabManager.instance.Tab(HomeTab.UpgradeTree).IsFocused),
        ["question before beginning again"] = new(
            OnPrestigeScreen,
            (game, with) => Player(game, with).Choose("PrestigeScreen.Continue"),
            () => Prestige.continueCheckPanel.IsOpen,
            game => TestGame.State == GameState.Prestige && !Menu.isPauseMenuActive
                && IsFocused(game, "PrestigeScreen.Continue")),
        ["upgrade tree"] = new(
            () => TestGame.AtHome(),
            (game, with) => InTree(game, with, TestGame.Tree.rootUpgrade),
            () => TestGame.Tree.controllerNavigation,
            _ => !Menu.isPauseMenuActive && TabManager.instance.Tab(HomeTab.UpgradeTree).IsFocused),
    };

    /// <summary>
    /// Yields 20 cases, ten dialogs times two navigators. The rows carry names and not delegates,
    /// so the test runner can show and tell apart each case; a dialog added to the table is picked
    /// up by itself.
    /// </summary>
    public static TheoryData<string, Navigator> Cases()
    {
        var cases = new TheoryData<string, Navigator>();
        foreach (var name in Dialogs.Keys)
        {
            cases.Add(name, Navigator.Keys);
            cases.Add(name, Navigator.Pad);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void One_step_back_closes_the_dialog_and_leaves_the_screen_beneath_it(string dialog, Navigator with)
    {
        var (launch, open, isOpen, isBeneath) = Dialogs[dialog];
        using var game = launch();
        // The pad has to be there before the dialog is opened with it.
        if (with == Navigator.Pad)
            game.PlugPad();
        open(game, with);
        game.RunSeconds(1);
        // Without this check a dialog that never opened would pass the test for being closed.
        Assert.True(isOpen(), $"The {dialog} did not open.");

        game.Cancel(with);
        game.RunSeconds(1);

        Assert.False(isOpen(), $"The {dialog} is still open.");
        // Catches a step that goes too far, such as one that closes the pause menu together with
        // its settings.
        Assert.True(isBeneath(game), $"Back from the {dialog} went elsewhere, to '{EventSystem.Selected?.Path}'.");
    }

    private static DevicePlayer Player(TestGame game, Navigator with) =>
        new(game, with == Navigator.Keys ? Hands.Keys : Hands.Pad);

    /// <summary>Goes into the tree and presses on the node, which stays under the sight.</summary>
    private static void InTree(TestGame game, Navigator with, UpgradeNodeUI node)
    {
        var player = Player(game, with);
        player.OpenUpgradeTree();
        // Staying in the tree matters: leaving would already be the step back that the test is
        // about to make. On the prestige button the press brings up the question; on the root
        // upgrade it leaves the tree under navigation.
        player.Buy(node, thenLeave: false);
    }

    private static bool IsFocused(TestGame game, string label) => EventSystem.Selected == game.FindControl(label);

    /// <summary>
    /// Being in the title's state is not enough, since a panel may still lie over it. No active
    /// selection scope means that no such panel holds the focus.
    /// </summary>
    private static bool OnTitle(TestGame game, string focus) =>
        TestGame.State == GameState.MainMenu && !SelectionScopeManager.HasActiveScope && IsFocused(game, focus);

    private static void InPauseMenu(TestGame game, Navigator with, string entry)
    {
        game.Press(with == Navigator.Keys ? game.Keyboard[Key.Escape] : game.Pad.Start);
        game.Choose(entry, with);
    }

    /// <summary>
    /// Going home first leaves a save behind, which is why the focus on this title is expected on
    /// Continue and not on New Game.
    /// </summary>
    private static TestGame TitleWithSave()
    {
        var game = TestGame.AtHome();
        game.ReturnToTitle();
        return game;
    }

    private static TestGame SignedIn()
    {
        var game = new TestGame();
        game.SignIn();
        return game;
    }

    private static TestGame PrestigeUnlocked()
    {
        var game = TestGame.AtHome();
        GameStats.instance.AddToEssenceCount(Essence);
        return game;
    }

    private static TestGame OnPrestigeScreen()
    {
        var game = TestGame.AtHome();
        game.EnterPrestige(Essence);
        return game;
    }

    /// <summary>
    /// The test takes this record apart by position, so the order of the parameters must match the
    /// names it unpacks them into.
    /// </summary>
    private sealed record Dialog(
        Func<TestGame> Launch, Action<TestGame, Navigator> Open, Func<bool> IsOpen, Func<TestGame, bool> IsBeneath);
}
