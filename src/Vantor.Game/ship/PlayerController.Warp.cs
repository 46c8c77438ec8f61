/*
 * Parks the ship off the screen, flies it in to the middle of the field and sends it off again. An
 * arrival takes two calls: PositionPlayerAtPreWarp places the ship and makes it intangible, then
 * WarpPlayerOnScreen starts FlyIn from wherever the ship is, and that ends in Arrive. Both of
 * these and WarpForwardFromPosition begin with StopWarpMoves, so that an earlier routine or tween
 * does not pull at the ship as well. During an arrival, isWarping keeps HandleMovement out.
 */
namespace Vantor.Game;

public sealed partial class PlayerController
{
    private const float WarpOutDistance = 70;

    private static readonly Vector3 EndingStart = new(0, 0, -30);

    public float warpOntoScreenDuration;
    public float squashIntensity;
    public float squashDisableTime;

    /// <summary>How far beyond the edge of the screen the ship waits before it flies in.</summary>
    public float spawnMargin;

    /// <summary>The room that the arriving ship's bow wave makes in the middle of the field.</summary>
    public float arrivalClearance;

    public float arrivalPushSpeed;

    private readonly List<Collider> inTheWay = [];
    private Routine? warpIn;
    private Routine? trailRestart;

    /// <summary>Parks the ship out of sight, facing the middle of the field.</summary>
    /// <param name="tiab">For the ending, in which it comes from straight below.</param>
    /// <param name="keepCurrentPosition">For a ship that is parked already.</param>
    public void PositionPlayerAtPreWarp(bool tiab, bool keepCurrentPosition)
    {
        StopWarpMoves();
        BecomeIntangible();
        ignoreNextMovementFrame = true;
        currentMoveSpeed = 0;
        currentVelocity = Vector3.Zero;
        if (!keepCurrentPosition)
            Transform.Position = tiab ? EndingStart : GetSpawnPositionOnBox();
        // Cleared now and restarted a frame later, so that no trail is drawn across the jump to
        // the new place.
        trails.Stop(clear: true);
        RestartRoutine(ref trailRestart, PlayTrailsNextFrame());
        FaceCentre();
    }

    /// <summary>A point just off the screen: on the side that the player points to, or else on any side.</summary>
    public Vector3 GetSpawnPositionOnBox()
    {
        var box = VisibleExtents + new Vector3(spawnMargin, 0, spawnMargin);
        var pointed = (GameInputService.Instance.PointerPosition - Screen.Size / 2).Normalized;
        if (useController || pointed == Vector2.Zero || !CursorManager.IsMouseInWindow())
            return RandomPointOn(box);
        // Stretches the direction until it meets the first edge. For a box of 20 by 12 and a
        // direction of (0.6, 0.8), the larger ratio is 0.8 / 12, so the reach is 15 and the point
        // is (9, 0, 12). A zero direction would divide by zero here, hence the random point above.
        var reach = 1 / MathF.Max(MathF.Abs(pointed.X) / box.X, MathF.Abs(pointed.Y) / box.Z);
        return new Vector3(pointed.X, 0, pointed.Y) * reach;
    }

    public void WarpForwardFromPosition()
    {
        StopWarpMoves();
        BecomeIntangible();
        squash.intensity = squashIntensity;
        var destination = Transform.Position + Transform.Forward * WarpOutDistance;
        Transform.TweenPosition(destination, warpOntoScreenDuration).WithEase(Ease.Linear);
    }

    public void WarpPlayerOnScreen(bool isDelayed)
    {
        StopWarpMoves();
        // Has to follow StopWarpMoves, which clears both this flag and the stretch.
        isWarping = true;
        squash.intensity = squashIntensity;
        FaceCentre();
        warpIn = StartRoutine(FlyIn(isDelayed ? TransitionPause : 0));
    }

    private static float TransitionPause => GameStats.instance.runSectorsTraversed != 0
        ? TransitionManager.instance.expeditionTransitionPauseDuration
        : TransitionManager.instance.transitionPauseDuration;

    /// <summary>
    /// Picks an edge, then a place along it: face 1 with along at 0.5 on a box of 20 by 12 gives
    /// (20, 0, 6).
    /// </summary>
    private static Vector3 RandomPointOn(Vector3 box)
    {
        var face = Rng.Rules.Range(0, 4);
        var side = face % 2 == 0 ? -1 : 1;
        var along = Rng.Rules.Range(-1f, 1f);
        return box * (face < 2 ? new Vector3(side, 0, along) : new Vector3(along, 0, side));
    }

    private void BecomeIntangible()
    {
        isInvincible = true;
        playerCollider.Enabled = false;
    }

    /// <summary>
    /// Needs the ship in its place already. Setting both rotations keeps Turn from swinging back to
    /// an old heading and HandleBank from leaning into the snap.
    /// </summary>
    private void FaceCentre()
    {
        Transform.LookAt(Vector3.Zero);
        lookRot = Transform.Rotation;
        lastRotation = lookRot;
    }

    /// <summary>
    /// A stopped FlyIn does not get to Arrive, so the flag and the stretch are reset here.
    /// </summary>
    private void StopWarpMoves()
    {
        warpIn?.Stop();
        Transform.KillTweens();
        squash.intensity = 0;
        isWarping = false;
    }

    private IEnumerator<Wait> PlayTrailsNextFrame()
    {
        yield return Wait.NextFrame;
        trails.Play();
    }

    private IEnumerator<Wait> FlyIn(float delay)
    {
        yield return Wait.Seconds(delay);
        AudioManager.instance.PlayClip(AudioManager.instance.warpIn, AudioChannel.SFX);
        var start = Transform.Position;
        // Runs on for squashDisableTime after the ship has reached the middle, while the stretch
        // fades and the clamp holds the ship there. The ease makes it brake: after half the flight
        // time, three quarters of the way are done.
        for (var time = 0f; time < warpOntoScreenDuration + squashDisableTime; time += Time.Delta)
        {
            Transform.Position = start * (1 - Ease.OutQuad.At(Maths.Clamp01(time / warpOntoScreenDuration)));
            squash.intensity = Maths.Lerp(squashIntensity, 0, (time - warpOntoScreenDuration) / squashDisableTime);
            ClearArrivalLane(start);
            yield return Wait.NextFrame;
        }

        Transform.Position = Vector3.Zero;
        Arrive();
    }

    // A ship that arrives from the side the player points to turns straight back towards the pointer, so the lane that
    // it came in by is cleared as well as the middle.
    private void ClearArrivalLane(Vector3 start)
    {
        Physics.OverlapCapsule(start, Vector3.Zero, arrivalClearance, inTheWay, Layers.Targets);
        var lane = start with { Y = 0 };
        foreach (var obstacle in inTheWay)
        {
            var position = obstacle.Transform.Position with { Y = 0 };
            // Finds the nearest point of the lane as a fraction of the way from the middle to the
            // start. With a start of (0, 0, -30), an obstacle at (3, 0, -10) gives 300 / 900, so
            // it is pushed away from (0, 0, -10) along x. A lane without length counts as the
            // middle alone, which avoids dividing by zero.
            var along = lane == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(position, lane) / lane.LengthSquared());
            var away = (position - lane * along).Normalized;
            var direction = away == Vector3.Zero ? Transform.Right : away;
            obstacle.Transform.Position += direction * arrivalPushSpeed * Time.Delta;
        }
    }

    private void Arrive()
    {
        foreach (var gun in ReferenceManager.instance.guns)
            gun.SetTimerOnWarpEnd();
        isWarping = false;
        squash.intensity = 0;
        tiltTransform.LocalRotation = Quaternion.Identity;
        EndInvincibility();
        playerCollider.Enabled = true;
        collisionParticles.Play();
        // An arrival in another state starts neither the engine sound nor the fuel drain.
        if (State == GameManager.GameState.Mining)
            ResumeExpedition();
        ControllerManager.instance.SetControllerCursorToPlayerTransformPosition();
    }

    private void ResumeExpedition()
    {
        spaceshipSounds.Play();
        Fuel.instance.RollForQuantumRefuel();
        Fuel.instance.AddToFuel(GameStats.instance.fuelGainedFromWarp);
        Fuel.instance.BeginDrainingFuel();
        PlinkoManager.instance.RunShipUpgradesIfThereAreAny();
        if (GameStats.instance.playerHealth > 1)
            Shield.instance.ShieldIntroAnimation();
    }
}
