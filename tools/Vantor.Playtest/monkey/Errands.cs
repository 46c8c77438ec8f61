/*
 * Offers the monkey a weighted list of sensible moves for whatever the game is showing.
 * Monkey.Move asks OnOffer for the list, draws one Whim by its weight and runs its action. The
 * actions reach the game through Paws, through TreeErrands on the upgrade and perk screens, or
 * through a short Flight. The list is built afresh on each call, since it depends on which panel,
 * state and tab are current.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Playtest;

/// <summary>What a player might sensibly want on the screen that is showing.</summary>
internal sealed class Errands(TestGame game, Paws paws, Rng whims, Findings findings)
{
    private readonly TreeErrands tree = new(game, paws, whims, findings);

    private static MainMenu Menu => MainMenu.instance;

    /// <summary>
    /// The first match wins, so panels are tested before the game state beneath them: with the
    /// settings open over the pause menu, only the settings' whims are offered.
    /// </summary>
    public Whim[] OnOffer()
    {
        if (Menu.settingsPanel.IsOpen)
            return [new(4, UseAnything), new(1, paws.Cancel)];
        // Three draws in four cancel, so a new game or a quit is seldom confirmed.
        if (Menu.confirmNewGamePanel.IsOpen || Menu.confirmQuitPanel.IsOpen)
            return [new(1, UseAnything), new(3, paws.Cancel)];
        if (Menu.isPauseMenuActive)
            return [Use(10, "Menu.Continue"), Use(1, "Menu.Settings"), Use(1, "Menu.MainMenu")];
        if (FirstTimeTutorialController.instance.IsShown)
            return [Use(1, "Tutorial.Launch")];
        if (UIManager.instance.runningTIAB)
            return [Use(1, "Ending.Continue"), new(2, () => game.RunSeconds(2))];
        if (PrestigeManager.instance.isPrestigeCheckActive || PrestigeManager.instance.continueCheckPanel.IsOpen)
            return [Use(2, "PrestigeBegin.Yes"), Use(2, "PrestigeContinue.Yes"), new(1, UseAnything)];

        // A weight counts only against the others in its list: Menu.Continue, at 10 of 13, is
        // drawn about 77% of the time. States not named here are taken as flight.
        return TestGame.State switch
        {
            GameState.MainMenu => [Use(10, "Menu.Continue"), Use(1, "SignIn"), new(2, UseAnything)],
            GameState.Home => AtHome(),
            GameState.EndOfRun => [Use(2, "EORS.Recall"), Use(1, "EORS.NewExpedition")],
            GameState.Prestige => [new(6, tree.BuyPerk), Use(1, "PrestigeScreen.Continue")],
            _ => [new(1, () => new Flight(game, paws, findings).Fly(whims.Range(0.1f, 2.5f)))],
        };
    }

    /// <summary>
    /// The shared whims weigh 4.2 together. The tree tab adds 10.7, so an upgrade is tried in 8 of
    /// 14.9 draws, or about 54%.
    /// </summary>
    private Whim[] AtHome()
    {
        Whim[] anywhere =
        [
            new(3, () => Use(TabManager.instance.Tab(whims.Pick(Enum.GetValues<HomeTab>())))),
            Use(0.7f, "Home.BeginExpedition"),
            new(0.5f, UseAnything),
        ];
        return TabManager.instance.currentTab switch
        {
            HomeTab.Processing => [.. anywhere, Use(2, "Refinery.Begin")],
            HomeTab.UpgradeTree =>
                [.. anywhere, new(8, tree.BuyUpgrade), new(2, tree.BuyEnding), new(0.7f, tree.AskForPrestige)],
            HomeTab.Lootbox => [.. anywhere, new(6, () => Use(LootBox.instance.openLootBoxButton)), new(3, Inspect)],
            _ => [.. anywhere, new(2, Inspect)],
        };
    }

    /// <summary>
    /// The name is looked up when the whim runs, not when it is offered. A miss is dropped and
    /// merely costs the move.
    /// </summary>
    private Whim Use(float weight, string control) => new(weight, () => paws.Use(control));

    private void Use(Button button)
    {
        // A covered button is left alone. One that the focus cannot get to is clicked instead.
        if (Reach.PointOn(button.Object) is not null && !paws.Use(button.Object))
            paws.Click(button.Object);
    }

    private void UseAnything()
    {
        if (Paws.ControlsInReach() is [_, ..] controls)
            paws.Use(whims.Pick(controls));
    }

    /// <summary>Looks over the cards or the podiums.</summary>
    private void Inspect()
    {
        findings.Note($"inspects with the {paws.Grip}");
        if (paws.Grip == Grip.Pad)
        {
            game.Press(game.Pad.West);
            game.Push(game.Pad.LeftStick, whims.OnUnitCircle());
        }
        else
        {
            game.Drag(paws.Anywhere(), Screen.Size / 2);
        }

        // The stick stays pushed while these frames run, and LetGo then centres it.
        game.RunSeconds(whims.Value());
        paws.LetGo();
    }
}
