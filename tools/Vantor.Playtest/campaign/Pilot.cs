namespace Vantor.Playtest;

/// <summary>Flies one expedition with the mouse, with a person's reaction time, unsteady hand and lapses.</summary>
internal sealed class Pilot(TestGame game, Rng whims, Journal journal)
{
    private const float LongestFlightSeconds = 900;
    private const float LapseChance = 0.02f;
    private const float HandTremor = 0.5f;

    /// <summary>How long after the quota the player stays for a chest, a key or an artifact.</summary>
    private const float LingerSeconds = 12;

    private readonly Lookout lookout = new();
    private double quotaMetAt;

    private static bool IsFlying => TestGame.State == GameManager.GameState.Mining;

    private static bool CanWarp => GameStats.instance.isWarpDriveUnlocked && NextSector.instance.isActive;

    public void FlyExpedition()
    {
        game.RunUntilFlying();
        var firstSector = GameStats.instance.currentSector;
        while (IsFlying)
        {
            if (GameManager.instance.runTimer > LongestFlightSeconds)
                throw new TimeoutException($"The fuel has not run out in {LongestFlightSeconds} s.");
            React();
        }

        game.RunUntil(() => TestGame.State == GameManager.GameState.EndOfRun, seconds: 30);
        if (EndOfRunScreen.instance.currentReason == EndOfRunReason.BossAsteroidDefeated)
            journal.Reach(Milestone.FirstBoss);
        journal.NoteLanding(firstSector);
    }

    private void React()
    {
        lookout.Scan();
        if (!CanWarp)
            quotaMetAt = Time.Now;

        var hasStayedEnough = !lookout.SeesPrize || Time.Now > quotaMetAt + LingerSeconds;
        if (CanWarp && hasStayedEnough && lookout.IsSafeToStop())
        {
            Warp();
            return;
        }

        // In a lapse the player heads straight for what they want, and is late to look up.
        var isLapse = whims.Chance(LapseChance);
        PointAt(isLapse ? lookout.Goal : lookout.SafeStepToward(lookout.Goal));
        game.RunSeconds(isLapse ? whims.Range(0.4f, 0.8f) : whims.Range(0.1f, 0.22f));
    }

    private void PointAt(Vector3 place)
    {
        var tremor = whims.InsideUnitCircle() * HandTremor;
        game.PointAtField(place + new Vector3(tremor.X, 0, tremor.Y));
    }

    private void Warp()
    {
        // Held over a button, the mouse would press that instead.
        PointAt(PlayerController.instance.Transform.Position / 2);
        game.Hold(game.Mouse.LeftButton);
        game.RunUntil(() => NextSector.instance.isWarping || !IsFlying);
        game.Release(game.Mouse.LeftButton);
        game.RunUntil(() => !IsFlying || (!NextSector.instance.isWarping && !PlayerController.instance.isWarping));
        if (GameStats.instance.totalSectorsTraversed > 0)
            journal.Reach(Milestone.FirstWarp);
    }
}
