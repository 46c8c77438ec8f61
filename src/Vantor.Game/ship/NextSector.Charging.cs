/*
 * Turns the hold-to-warp input into a held and a released state, and gives the charge its sound.
 * Both states come from the touch button while it is shown and from the input service otherwise,
 * so the charging code need not know the device. OnUpdate refreshes the button first, then builds
 * the charge, then calls HandleChargeSound.
 */
namespace Vantor.Game;

public sealed partial class NextSector
{
    private const float SoundFadeIn = 0.2f;
    private const float SoundFadeOut = 0.1f;
    private const float LeastChargeToCancel = 0.2f;

    public required AudioSource audioSource;

    /// <summary>The hold-to-warp button, on devices that are steered by touch.</summary>
    public SceneObject? mobileNextSectorButton;

    public float maxVolume = 0.3f;

    private bool mobileWarpChargeHeld;
    private bool mobileWarpChargeReleasedThisFrame;

    /// <summary>Whether letting go would waste a charge worth the name, or the warp has already begun.</summary>
    public bool HoldsCharge => isWarping || Charge > LeastChargeToCancel;

    private bool ShowsMobileButton => !GameManager.instance.IsGameplayPaused && MobileNextSectorButtonPolicy.ShouldShow(
        ShipControlModePolicy.SupportsVirtualJoystickOnCurrentPlatform,
        GameStats.instance.isWarpDriveUnlocked,
        isActive,
        isWarping,
        PlayerController.instance.useVirtualJoystick);

    private bool IsChargeHeld =>
        ShowsMobileButton ? mobileWarpChargeHeld : GameInputService.Instance.WarpChargeIsPressed;

    private bool WasChargeReleased =>
        ShowsMobileButton ? mobileWarpChargeReleasedThisFrame : GameInputService.Instance.WarpChargeReleasedThisFrame;

    public void SetMobileWarpChargeHeld(bool isHeld)
    {
        // Must run before the held state is overwritten. The |= keeps a release noted until
        // OnLateUpdate, even if another press follows in the same frame.
        mobileWarpChargeReleasedThisFrame |= mobileWarpChargeHeld && !isHeld;
        mobileWarpChargeHeld = isHeld && ShowsMobileButton;
    }

    protected override void OnLateUpdate() => mobileWarpChargeReleasedThisFrame = false;

    private void RefreshMobileButton()
    {
        var isShown = ShowsMobileButton;
        // Hiding the button counts as letting go, so a hold cannot outlast it.
        if (!isShown)
            SetMobileWarpChargeHeld(false);
        mobileNextSectorButton?.SetActive(isShown);
    }

    private void HandleChargeSound()
    {
        // OnUpdate returns early during a warp, so this is met in the frame whose build-up
        // completed the charge.
        if (isWarping)
        {
            audioSource.Stop();
            return;
        }

        var isRising = Charge > 0 && PlayerController.instance.isChargingWarp;
        // Scaled by maxVolume, so a full fade takes 0.2 seconds in or 0.1 out at whatever volume
        // is set.
        var step = Time.Delta * maxVolume / (isRising ? SoundFadeIn : SoundFadeOut);
        audioSource.Volume = Maths.MoveTowards(audioSource.Volume, isRising ? maxVolume : 0, step);
        if (isRising && !audioSource.IsPlaying)
        {
            var length = audioSource.Clip!.Length;
            audioSource.Play();
            // Starts the clip where the charge stands: at 0.5, a clip of 2 seconds starts at 1.
            // The margin keeps a nearly full charge short of the clip's end.
            audioSource.Position = MathF.Min(Charge * length, length - 0.01f);
        }

        if (Charge > LeastChargeToCancel && WasChargeReleased && audioSource.IsPlaying)
            AudioManager.instance.PlayClip(AudioManager.instance.warpCancel, AudioChannel.SFX);
        if (audioSource.Volume <= 0 && !isRising)
            audioSource.Stop();
    }
}
