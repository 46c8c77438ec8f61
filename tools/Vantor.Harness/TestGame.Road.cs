namespace Vantor.Harness;

public sealed partial class TestGame
{
    public static GameManager.GameState State => GameManager.instance.gameState;

    /// <summary>A new game in its first sector, with the ship under the player's control.</summary>
    public static TestGame OnExpedition(int seed = 1) => OnExpedition(new TestOptions { Seed = seed });

    public static TestGame OnExpedition(TestOptions options) => Staged(options, game => game.StartNewGame());

    /// <summary>A new game at Home after its first expedition, with the tabs open to the player.</summary>
    public static TestGame AtHome(int seed = 1) => AtHome(new TestOptions { Seed = seed });

    public static TestGame AtHome(TestOptions options) => Staged(options, game => game.PlayToHome());

    /// <summary>The game saved in a data folder, launched again and continued to Home.</summary>
    public static TestGame Continued(string dataDirectory) =>
        Staged(new TestOptions { DataDirectory = dataDirectory }, game => game.ContinueSavedGame());

    /// <summary>From the title or the pause menu up to the tutorial's page.</summary>
    public void OpenTutorial()
    {
        MainMenu.instance.NewGame(newGameConfirmed: true);
        RunUntil(() => FirstTimeTutorialController.instance.IsShown);
        RunUntilUncovered();
    }

    /// <summary>From the title into the first expedition.</summary>
    public void StartNewGame()
    {
        OpenTutorial();
        FirstTimeTutorialController.instance.tutorialButton.Click();
        RunUntilFlying();
    }

    /// <summary>From the title to Home; on the very first visit the refinery still waits to be started.</summary>
    public void PlayToHome(bool isFirstVisit = false)
    {
        StartNewGame();
        GameStats.instance.hasBeginProccessingButtonBeenPressed = !isFirstVisit;
        ReturnHome();
    }

    public void ContinueSavedGame()
    {
        MainMenu.instance.ContinueGame();
        RunUntilState(GameManager.GameState.Home);
    }

    /// <summary>From an expedition, which is aborted, or from its end screen.</summary>
    public void ReturnHome()
    {
        RunFrames();
        GameManager.instance.AbortRun();
        GameManager.instance.RecallToHomeFromEndOfRunScreen();
        RunUntilState(GameManager.GameState.Home);
    }

    /// <summary>From Home into the next expedition.</summary>
    public void SetOff()
    {
        RunFrames();
        BeginExpedition.instance.BeginExpeditionMethod();
        RunUntilFlying();
    }

    /// <summary>From anywhere in a game, by way of the pause menu.</summary>
    public void ReturnToTitle()
    {
        MainMenu.instance.OpenPauseMenu();
        MainMenu.instance.ReturnToMainMenu();
        RunUntilState(GameManager.GameState.MainMenu);
    }

    /// <summary>Waits for the state, and for the transition that hides it to pass.</summary>
    public void RunUntilState(GameManager.GameState state, float seconds = 10)
    {
        RunUntil(() => State == state, seconds, $"the state is {state}");
        RunUntilUncovered();
    }

    public void RunUntilUncovered() => RunUntil(() => !TransitionManager.instance.IsPlaying);

    public void RunUntilFlying()
    {
        RunUntil(() => GameManager.instance.IsMiningGameplayActive && !PlayerController.instance.isWarping);
        RunUntilUncovered();
    }

    private static TestGame Staged(TestOptions options, Action<TestGame> stage)
    {
        var game = new TestGame(options);
        try
        {
            stage(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
