using static Vantor.Game.DebugLogManager;

namespace Vantor.Game;

/// <summary>The warp drive: armed by the quota, charged by holding a button, and then off to the next sector.</summary>
public sealed partial class NextSector : Component
{
    public static NextSector instance = null!;

    public float delayAfterWarpBegins = 0.3f;

    /// <summary>Whether the drive is armed.</summary>
    public bool isActive;

    /// <summary>True from the full charge until the new sector is built.</summary>
    public bool isWarping;

    private Routine? sequence;

    /// <summary>From 0 to 1.</summary>
    public float Charge { get; private set; }

    public void ActiveState(bool state)
    {
        isActive = state;
        if (!state)
        {
            Charge = 0;
            PlayerController.instance.isChargingWarp = false;
            audioSource.Stop();
            EndWarp();
        }

        RefreshMobileButton();
    }

    public void InitialiseNextSectorButton()
    {
        Charge = 0;
        RefreshMobileButton();
    }

    public void PrepareForMainMenu()
    {
        StopAllRoutines();
        ActiveState(false);
        TearDownHyperspace();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        RefreshMobileButton();
        if (GameManager.instance.BlocksGameplayThisFrame || isWarping || !isActive)
            return;
        if (!GameStats.instance.isWarpDriveUnlocked)
            return;
        WarpBuildUp(GameStats.instance.nextSectorFillSpeed);
        HandleChargeSound();
    }

    private void WarpBuildUp(float fillSpeed)
    {
        var ship = PlayerController.instance;
        ship.isChargingWarp = IsChargeHeld;
        Charge = Maths.Clamp01(Charge + Time.Delta * fillSpeed * (IsChargeHeld ? 1 : -2));
        ship.UpdateWarpChargeParticleSettings(Charge);
        if (Charge < 1)
            return;

        DebugLogManager.Log(DebugCategory.NextSector, $"fill amount is {Charge} starting warp CR");
        isWarping = true;
        RefreshMobileButton();
        sequence = StartRoutine(Warp());
    }

    private IEnumerator<Wait> Warp()
    {
        var sectors = SectorManager.instance;
        sectors.CountWarpTowardBonusSector();
        BeginHyperspace();
        PlayerController.instance.WarpForwardFromPosition();
        CopyCameraShaker.instance.Shake();
        AudioManager.instance.PlayClip(AudioManager.instance.warpOutStinger, AudioChannel.SFX);
        Fuel.instance.StopDrainingFuel();
        yield return Wait.Seconds(delayAfterWarpBegins);

        var transition = TransitionManager.instance;
        transition.PlayTransition("Trans.Sector", isExpeditionTransition: true);
        yield return Wait.Seconds(transition.transitionInOutDuration / 2);
        HealthBarPool.instance.ReturnAllHealthBarsToPool();
        yield return Wait.Seconds(transition.transitionInOutDuration / 2);

        sequence = null;
        SectorBonusCounterParent.instance.UpdateBonusSectorCheckBoxes();
        PlayerController.instance.PositionPlayerAtPreWarp(tiab: false, keepCurrentPosition: false);
        ActiveState(false);
        sectors.GenerateNewSector(firstSector: false);
        ArriveFromHyperspace();
        PlayerController.instance.WarpPlayerOnScreen(isDelayed: true);
    }

    // An expedition that ends in the middle of a warp, or of the arrival after it, must not have a new sector built or
    // hyperspace streaming on behind its end screen.
    private void EndWarp()
    {
        if (sequence is { IsRunning: true } || hyperspaceHide is { IsRunning: true })
        {
            sequence?.Stop();
            LeaveHyperspace();
        }

        sequence = null;
        isWarping = false;
    }
}
