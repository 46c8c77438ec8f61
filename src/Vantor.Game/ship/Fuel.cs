/*
 * Drains the ship's tank during mining and ends the run once it is empty. InitialiseFuel fills the
 * tank, BeginDrainingFuel starts the timed routine, and RemoveFuel takes single amounts; both
 * drains lead to OutOfFuel. Each frame CountLingering may raise extraFuelDrainIncrements, which
 * DrainOnePeriod turns into a larger drain until ResetFuelDrainIncrements clears it.
 */
using static Vantor.Game.DebugLogManager;

namespace Vantor.Game;

/// <summary>The ship's tank, which time and shots drain. The expedition ends when it is empty.</summary>
public sealed partial class Fuel : Component
{
    private const int FirstDeepSector = 10;
    private const float SecondAntifarmTime = 90;

    public static Fuel instance = null!;

    /// <summary>May fall below 0 through the timed drain.</summary>
    public float fuelAmount;

    /// <summary>
    /// Latches the end of the run, so OutOfFuel acts once until InitialiseFuel clears it.
    /// </summary>
    public bool isOutOfFuel;
    public bool isFuelDrainEnabled = true;
    public bool drainFuelSlowerForSector1Rare;

    /// <summary>The share that each step of lingering in a sector adds to the drain.</summary>
    public float baseFuelDrainMultiplier;

    public float extraFuelDrainInterval;
    public float antifarmActivationTime;
    public float Sector10ExtraFuelDrain;
    public int extraFuelDrainIncrements;

    private float extraFuelDrainTimer;
    private float antifarmTimer;
    private Routine? drain;

    public float FuelDrainAmount => Stats.FuelDrainAmountPerRate;
    public float FuelAmountMax => Stats.fuelAmountMax;
    public float Capacity => FuelAmountMax + ArtifactManager.instance.BonusFuel();

    private static GameStats Stats => GameStats.instance;
    private static bool IsMining => GameManager.instance.gameState == GameManager.GameState.Mining;

    public void InitialiseFuel()
    {
        fuelAmount = Capacity;
        FuelBar.instance.RefreshFuelBarLayout(Capacity);
        isOutOfFuel = false;
        UpdateFuelUI();
    }

    /// <summary>
    /// The period is read here once, so a changed drain rate takes effect only at the next call.
    /// </summary>
    public void BeginDrainingFuel() => RestartRoutine(ref drain, Drain(Stats.fuelDrainRateInSeconds));

    public void StopDrainingFuel() => drain?.Stop();

    public void RemoveFuel(float amount)
    {
        DebugLogManager.Log(DebugCategory.Fuel, $"{amount} fuel removed");
        if (!isFuelDrainEnabled)
            return;
        var before = fuelAmount;
        // A tank that the timed drain left at -2 is lifted to 0 here, and the fuel consumed then
        // grows by 0.
        fuelAmount = MathF.Max(0, MathF.Min(fuelAmount - amount, Capacity));

        // The stats page counts what the tank gave, and a shot that empties it costs only what was left.
        Stats.fuelConsumed += MathF.Max(0, before - fuelAmount);
        UpdateFuelUI();
        if (fuelAmount <= 0)
            OutOfFuel();
    }

    public void ResetFuelDrainIncrements()
    {
        // The interval timer runs on, so the next step can come sooner than a full interval.
        antifarmTimer = 0;
        extraFuelDrainIncrements = 0;
    }

    public void UpdateFuelUI()
    {
        FuelBar.instance.Show(fuelAmount, Capacity);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => InitialiseFuel();

    protected override void OnUpdate()
    {
        if (!GameManager.instance.IsMiningGameplayActive)
            return;
        CountLingering();
        HandleSelfRepair();
    }

    private void CountLingering()
    {
        extraFuelDrainTimer += Time.Delta;
        antifarmTimer += Time.Delta;
        if (extraFuelDrainTimer < extraFuelDrainInterval)
            return;
        extraFuelDrainTimer = 0;
        extraFuelDrainIncrements++;
        // An active boss limits lingering to one step per interval. Otherwise each threshold
        // passed adds one more: with an activation time of 60, an interval that ends at 95 seconds
        // adds three.
        if (AsteroidSpawner.instance.bossAsteroid.Object.IsActive)
            return;
        if (antifarmTimer > antifarmActivationTime)
            extraFuelDrainIncrements++;
        if (antifarmTimer > SecondAntifarmTime)
            extraFuelDrainIncrements++;
    }

    private IEnumerator<Wait> Drain(float period)
    {
        // Checked only between periods: when the timed drain empties the tank, the run ends one
        // period later, and a refuel in that time can still save it.
        while (fuelAmount > 0)
        {
            while (GameManager.instance.BlocksGameplayThisFrame)
                yield return Wait.NextFrame;
            if (NextSector.instance.isWarping)
                yield return Wait.Seconds(period);
            // Tested anew each period, so switching the drain off or leaving the mining state
            // skips the drain without ending the routine.
            if (isFuelDrainEnabled && IsMining)
                DrainOnePeriod();
            yield return Wait.Seconds(period);
        }

        // A run that has just ended for a better reason, such as a beaten boss, keeps that reason.
        if (IsMining)
            OutOfFuel();
    }

    private void DrainOnePeriod()
    {
        // With a multiplier of 0.1, 5 steps and a reduction of 0.2, lingering is 0.1 * 5 * 0.8 =
        // 0.4, so a base drain of 2 becomes 2.8, or 1.4 when halved.
        var lingering = baseFuelDrainMultiplier * extraFuelDrainIncrements * (1 - Stats.sectorFuelDrainReduction);
        var fullAmount = FuelDrainAmount * (1 + lingering);
        var isHalved = PlayerController.instance.isChargingWarp || drainFuelSlowerForSector1Rare;
        var amount = isHalved ? fullAmount / 2 : fullAmount;
        if (Stats.currentSector >= FirstDeepSector)
            amount *= Sector10ExtraFuelDrain;
        // Counted before the subtraction and only up to what is left: a drain of 3 from a tank of
        // 1 counts 1 and leaves -2.
        Stats.fuelConsumed += Math.Clamp(amount, 0, MathF.Max(0, fuelAmount));
        fuelAmount -= amount;
        DebugLogManager.Log(DebugCategory.Fuel, $"Draining{fullAmount} fuel as general fuel loss");
        UpdateFuelUI();
    }

    private void OutOfFuel()
    {
        // RemoveFuel and the drain routine can both report the same empty tank.
        if (isOutOfFuel)
            return;
        isOutOfFuel = true;
        if (Rng.Rules.Chance(Stats.chanceToCollectAllOreOnOutOfFuel))
        {
            PlayerController.instance.collectAllOreOnOutOfFuel = true;
            PlayerController.instance.ExpandCollectionCircleAbility(particles: false);
        }

        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel);
        AudioManager.instance.PlayClip(AudioManager.instance.playerOutOfFuel, AudioChannel.SFX);
        // Silences a warp charge that was still sounding when the run ended.
        NextSector.instance.audioSource.Stop();
    }
}
