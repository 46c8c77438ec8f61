/*
 * Redraws the button at every late update from the player's isChargingWarp and the Charge of
 * NextSector, neither of which it changes.
 */
namespace Vantor.Game;

/// <summary>The look of the hold-to-warp button: it beckons until it is held, and its ring shows the charge.</summary>
public sealed class WarpButtonFace : Component
{
    private const float HeldSize = 0.92f;
    private const float EaseSpeed = 16;
    private const float RipplesPerSecond = 0.8f;
    private const float RippleGrowth = 0.4f;

    public required Image chargeRing;
    public required Image ripple;
    public required Image glow;

    /// <summary>
    /// Starting small lets the easing below grow the button into view.
    /// </summary>
    protected override void OnEnable() => Transform.LocalScale = new Vector3(0.3f);

    protected override void OnLateUpdate()
    {
        var isHeld = PlayerController.instance.isChargingWarp;
        var charge = NextSector.instance.Charge;
        var size = new Vector3(isHeld ? HeldSize : 1);
        // At 60 frames a second this closes about 27% of the gap per frame; the clamp stops frames
        // longer than 1/16 second from overshooting.
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, size, Maths.Clamp01(EaseSpeed * Time.Delta));
        chargeRing.FillAmount = charge;
        glow.Alpha = Maths.Lerp(0.3f, 0.8f, charge);

        // Climbs from 0 to 1 every 1.25 seconds; halfway, the ripple has scale 1.2 and alpha 0.25.
        var spread = (float)(Time.Now * RipplesPerSecond % 1);
        ripple.Transform.LocalScale = new Vector3(1 + RippleGrowth * spread);
        ripple.Alpha = isHeld ? 0 : (1 - spread) * (1 - spread);
    }
}
