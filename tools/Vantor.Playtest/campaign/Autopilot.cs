namespace Vantor.Playtest;

/// <summary>Plays a campaign as a person would: a flight, a visit Home, and every so often a break.</summary>
internal sealed class Autopilot(int seed, string dataDirectory, Journal journal, MilestoneSaves saves)
{
    private const double MostMinutes = 600;

    /// <summary>The player's own chance, so that their whims never use up the game's.</summary>
    private readonly Rng whims = new(seed);

    private double nextBreak;

    public List<string> Errors { get; } = [];

    public void PlayUntil(Milestone goal)
    {
        while (!saves.Has(goal) && Errors.Count == 0)
        {
            journal.BeginLaunch();
            using var game = new TestGame(new TestOptions
            {
                Seed = seed + 1000 * (journal.Launches - 1),
                DataDirectory = dataDirectory,
                FailsOnErrors = false,
            });

            // A dead end is logged like any other error, and ends the campaign.
            Log.Guard(game => PlaySitting(game, goal), game, "The autopilot");
            journal.ReadClock();
            Application.Quit();
            Errors.AddRange(game.Log.Lines(LogLevel.Error));
        }
    }

    /// <summary>Plays from the title until the goal is reached or the player closes the game.</summary>
    private void PlaySitting(TestGame game, Milestone goal)
    {
        var hands = new Hands(game, whims);
        var pilot = new Pilot(game, whims, journal);
        var home = new Homecoming(hands, journal, new Shopper(hands, journal, seed));
        if (journal.Expeditions.Count == 0)
            StartNewGame(hands);
        else
            Continue(hands);

        while (!saves.Has(goal))
        {
            if (journal.Minutes > MostMinutes)
                throw new TimeoutException($"{goal.Name} is not reached after {MostMinutes} minutes.");

            if (TestGame.State == GameManager.GameState.Home)
                home.SetOff();

            pilot.FlyExpedition();
            home.Visit();
            saves.KeepNew();
            if (journal.Minutes < nextBreak || TestGame.State != GameManager.GameState.Home)
                continue;

            LeaveForTitle(hands);
            if (whims.Chance(0.6f))
                return;
            Continue(hands);
        }
    }

    private void StartNewGame(Hands hands)
    {
        hands.Game.SignIn();
        hands.Click("New Game");
        hands.Game.RunUntil(() => FirstTimeTutorialController.instance.IsShown);
        hands.Pause(8);
        hands.Click(FirstTimeTutorialController.instance.tutorialButton);
        PlanNextBreak();
    }

    private void Continue(Hands hands)
    {
        hands.Game.RunUntil(() => !SaveSyncManager.IsBusy, seconds: 60);
        hands.Pause(1);
        hands.Click("Continue");
        hands.Game.RunUntilState(GameManager.GameState.Home);
        PlanNextBreak();
    }

    private static void LeaveForTitle(Hands hands)
    {
        hands.Game.Press(Key.Escape);
        hands.Click("Main Menu");
        hands.Game.RunUntilState(GameManager.GameState.MainMenu);
        hands.Pause(1);
    }

    private void PlanNextBreak() => nextBreak = journal.Minutes + whims.Range(12f, 45f);
}
