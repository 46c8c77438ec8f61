/*
 * Ties the ship to the state of the game and runs its frame. UpdateForGamestate sets the colliders
 * and sounds for the present state and parks the ship when it leaves the field. OnUpdate flies and
 * leans the ship, then updates its particles and engine sound. The movement comes first, since the
 * bank and the sound are worked out from the rotation and position that it leaves.
 */
namespace Vantor.Game;

/// <summary>The player's ship: how it flies, what it bumps into and picks up, and how it comes and goes.</summary>
public sealed partial class PlayerController : Component
{
    public static PlayerController instance = null!;

    public required CharacterController characterController;
    public required Collider playerCollider;
    public required SphereCollider collectionCollider;
    public required SmoothXZCircleFromSphereCollider collectorRing;
    public required Transform cursor;
    public required Transform controllerCursor;
    public required Transform tiltTransform;
    public required SceneObject dezarCraftParent;
    public required SquashAndStretch squash;

    /// <summary>Plays and stops the trail of the second engine too, which is its child.</summary>
    public required ParticleSystem trails;

    public required ParticleSystem warpChargeParticles;
    public required ParticleSystem collisionParticles;
    public required ParticleSystem whiteHoleParticles;
    public required AudioSource spaceshipSounds;
    public required AudioSource dezarSound;
    public required FeedbackPlayer hitFeedback;
    public required FeedbackPlayer ammoCollectedFeedback;

    public float minPitch = 0.8f;
    public float maxPitchIncrease = 0.5f;

    /// <summary>The speed at which the engine is loudest.</summary>
    public float maxSpeed = 20;

    public float maxVolume = 0.5f;
    public float warpRadiusMin;
    public float warpRadiusMax;
    public float warpParticleSpeedMin;
    public float warpParticleSpeedMax;

    /// <summary>True from the start of the flight into a sector until the arrival.</summary>
    public bool isWarping;

    public bool isChargingWarp;
    public bool isInvincible;
    public bool isRunEnded;
    public bool useKeyboard;
    public bool useVirtualJoystick;

    /// <summary>
    /// Kept apart from lastPosition, which HandleMovement leaves alone on the frames that it skips.
    /// </summary>
    private Vector3 lastPosShipSounds;

    public bool useController => ControllerManager.instance.isUsingController;

    private static GameManager.GameState State => GameManager.instance.gameState;

    private static bool IsDrilling => WeaponsManager.instance.isDrillActive;

    /// <summary>
    /// Acts on the present state without knowing the one before, so a second call repeats the
    /// effects: in Home, it parks the ship anew.
    /// </summary>
    public void UpdateForGamestate()
    {
        switch (State)
        {
            // PrepareForMainMenu does the work for the menu, and the pause after the boss leaves
            // the ship as it is.
            case GameManager.GameState.MainMenu or GameManager.GameState.PostBossAsteroidPause:
                break;
            case GameManager.GameState.Home:
                LeaveField();
                break;
            case GameManager.GameState.Mining:
                EnterField();
                break;
            case GameManager.GameState.EndOfRun:
                collectionCollider.Enabled = collectAllOreOnOutOfFuel;
                SetPassingThroughField(true);
                spaceshipSounds.Stop();
                break;
            case GameManager.GameState.Prestige:
                LeaveField();
                break;
            default:
                Log.Error("cant get gamestate for updating player controller");
                break;
        }
    }

    public void PrepareForMainMenu()
    {
        isRunEnded = true;
        LeaveField();
        // Comes after LeaveField, so it also cancels the restart of the trails that parking has
        // just queued.
        StopAllRoutines();
        warpChargeParticles.Stop(clear: true);
    }

    public void PlayAmmoCollectedFeedback() => ammoCollectedFeedback.Play();

    /// <summary>
    /// Blends both settings from their minimum at 0 to their maximum at 1; speeds of 2 and 10 give
    /// 4 at a value of 0.25.
    /// </summary>
    public void UpdateWarpChargeParticleSettings(float value01)
    {
        warpChargeParticles.StartSpeed = Maths.Lerp(warpParticleSpeedMin, warpParticleSpeedMax, value01);
        warpChargeParticles.ShapeRadius = Maths.Lerp(warpRadiusMin, warpRadiusMax, value01);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        // HandleMovement and HandleEngineSound divide by Time.Delta, so a frame in which no time
        // passes must not reach them.
        if (GameManager.instance.BlocksGameplayThisFrame || Time.Delta <= 0)
            return;
        HandleMovement();
        HandleBank();
        HandleWarpChargeParticles();
        HandleEngineSound();
    }

    private void EnterField()
    {
        EndInvincibilityFrames();
        EndExpansion();
        playerCollider.Enabled = true;
        collectionCollider.Enabled = true;
        SetPassingThroughField(false);
        dezarSound.Play();
    }

    /// <summary>
    /// After a crash the whole ship is hidden, and ResetShipDebris shows it again. Parking comes
    /// last and leaves the ship invincible, with its collider off until Arrive or EnterField turns
    /// it on.
    /// </summary>
    private void LeaveField()
    {
        if (!ShipExploder.instance.isReset)
            ShipExploder.instance.ResetShipDebris();
        EndInvincibilityFrames();
        EndExpansion();
        spaceshipSounds.Stop();
        dezarSound.Stop();
        PositionPlayerAtPreWarp(tiab: false, keepCurrentPosition: false);
    }

    private void HandleWarpChargeParticles()
    {
        // Play and Stop are called only when the particles disagree with the flag, not on every
        // frame.
        if (isChargingWarp == warpChargeParticles.IsPlaying)
            return;
        if (isChargingWarp)
            warpChargeParticles.Play();
        else
            warpChargeParticles.Stop();
    }

    /// <summary>
    /// Goes by the distance really covered, so a ship that is held in place falls silent. With the
    /// default values, 10 units a second are an effort of 0.5, a pitch of 1.15 and a volume of
    /// 0.25. The clamp keeps a jump at full effort.
    /// </summary>
    private void HandleEngineSound()
    {
        var effort = Maths.Clamp01(Vector3.Distance(Transform.Position, lastPosShipSounds) / Time.Delta / maxSpeed);
        lastPosShipSounds = Transform.Position;
        spaceshipSounds.Pitch = Maths.Lerp(minPitch, 1 + maxPitchIncrease, effort);
        spaceshipSounds.Volume = effort * maxVolume;
    }
}
