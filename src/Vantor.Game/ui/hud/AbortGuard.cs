namespace Vantor.Game;

/// <summary>
/// Stands between the abort button and the end of the expedition. The ship steers after the pointer and every held
/// button charges the warp, so a pointer that rests on the button says nothing about turning back: a press held longer
/// than a click never aborts, nothing aborts while the drive holds a charge, and the first click only asks.
/// </summary>
public sealed class AbortGuard : Component, IPressHandler
{
    public required Button button;
    public required Label label;

    /// <summary>A press held longer than this is the warp gesture, not a click.</summary>
    public float longestClickSeconds = 0.5f;

    /// <summary>How long the question stands before the button says its word again.</summary>
    public float askSeconds = 3;

    private double? pressedAt;
    private bool hasPressChargedWarp;
    private double? askedAt;

    private bool IsAsking => askedAt is not null;

    private static bool IsWarpUnderWay => NextSector.instance.HoldsCharge;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        pressedAt = Time.RealNow;
        hasPressChargedWarp = IsWarpUnderWay;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (hasPressChargedWarp || Time.RealNow - pressedAt > longestClickSeconds)
            pointer.EligibleForClick = false;
        pressedAt = null;
    }

    protected override void OnCreate() => button.Clicked += Answer;

    protected override void OnUpdate()
    {
        if (pressedAt is not null)
            hasPressChargedWarp |= IsWarpUnderWay;
        if (Time.RealNow - askedAt > askSeconds)
            StopAsking();
    }

    protected override void OnDisable()
    {
        pressedAt = null;
        StopAsking();
    }

    /// <summary>Also what a pad's cancel comes to, which the drive's charge holds back just as well.</summary>
    private void Answer()
    {
        if (!GameManager.instance.IsMiningGameplayActive || IsWarpUnderWay)
            return;
        if (!IsAsking)
        {
            askedAt = Time.RealNow;
            label.Localise("Hud", "Hud.AbortAsk");
            return;
        }

        StopAsking();
        GameManager.instance.AbortRun();
    }

    private void StopAsking()
    {
        if (askedAt is null)
            return;
        askedAt = null;
        label.Localise("Hud", "Hud.Abort");
    }
}
