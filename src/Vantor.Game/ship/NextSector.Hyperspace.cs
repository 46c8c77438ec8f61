namespace Vantor.Game;

/// <summary>What a warp looks like: hyperspace, the sky turning, and the view lurching after the ship.</summary>
public sealed partial class NextSector
{
    /// <summary>Seconds from the warp-in's start until hyperspace lets go.</summary>
    private const float HyperspaceAfterWarpIn = 2;

    public required HyperspaceEffect hyperspaceEffect;

    /// <summary>The sky, which turns by <see cref="nebulaPSRotateAmount"/> degrees in each warp.</summary>
    public required Transform nebulaParticleSys;

    public float nebulaPSRotateAmount = 50;
    public float nextSectorWarpSequenceTime = 2.8f;

    /// <summary>Carries the field's camera, which it throws after the ship as it jumps.</summary>
    public required Transform nextSectorCameraEffectTransform;

    public float cameraLurchDistance = 5;
    public float cameraLurchSeconds = 0.75f;

    private Routine? hyperspaceHide;

    /// <summary>
    /// The sky sheet faces the camera, so it turns about the axis through the screen: about any other it would tilt
    /// edge-on and vanish.
    /// </summary>
    public void MoveTransformsDuringWarp() =>
        nebulaParticleSys.TweenSpin(new Vector3(0, 0, nebulaPSRotateAmount), nextSectorWarpSequenceTime)
            .WithEase(Ease.InOutQuad);

    private void BeginHyperspace()
    {
        hyperspaceHide?.Stop();
        hyperspaceHide = null;
        var ship = PlayerController.instance.Transform;
        hyperspaceEffect.Show(ship.Forward, ship.Position);
        MoveTransformsDuringWarp();

        var lurch = nextSectorCameraEffectTransform;
        lurch.KillTweens();
        Tweens.To(lurch, static t => t.LocalPosition, static (t, place) => t.LocalPosition = place,
                ship.Forward * cameraLurchDistance, cameraLurchSeconds)
            .WithEase(Ease.InQuad);
    }

    /// <summary>Behind the cover the view is back in its place; hyperspace lasts into the arrival.</summary>
    private void ArriveFromHyperspace()
    {
        ResetCameraEffect();
        hyperspaceHide = StartRoutine(HideHyperspaceLater());
    }

    private IEnumerator<Wait> HideHyperspaceLater()
    {
        yield return Wait.Seconds(HyperspaceAfterWarpIn);
        hyperspaceHide = null;
        hyperspaceEffect.Hide();
    }

    /// <summary>Lets the streaks fade at once, stops the sky's turn and puts the view back.</summary>
    private void LeaveHyperspace()
    {
        hyperspaceHide?.Stop();
        hyperspaceHide = null;
        hyperspaceEffect.Hide();
        nebulaParticleSys.KillTweens();
        ResetCameraEffect();
    }

    private void TearDownHyperspace()
    {
        hyperspaceHide = null;
        hyperspaceEffect.Clear();
        nebulaParticleSys.KillTweens();
        ResetCameraEffect();
    }

    private void ResetCameraEffect()
    {
        nextSectorCameraEffectTransform.KillTweens();
        nextSectorCameraEffectTransform.LocalPosition = Vector3.Zero;
    }
}
