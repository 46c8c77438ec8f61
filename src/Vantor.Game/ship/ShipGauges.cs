namespace Vantor.Game;

/// <summary>The ring that fills as the warp drive charges; it is seen while the drive can be used.</summary>
public sealed class WarpGauge : Component
{
    private const float FadeSpeed = 6;

    public required CanvasGroup group;
    public required Image nextSectorFillImage;
    public required Image glow;

    protected override void OnDisable() => group.Alpha = 0;

    protected override void OnLateUpdate()
    {
        var drive = NextSector.instance;
        var isUsable = drive.isActive && GameStats.instance.isWarpDriveUnlocked;

        // At rest beside the touch button, the gauge would be taken for a second one.
        isUsable &= drive.Charge > 0 || !PlayerController.instance.useVirtualJoystick;
        if (!isUsable && group.Alpha <= 0)
            return;
        group.Alpha = Maths.MoveTowards(group.Alpha, isUsable ? 1 : 0, FadeSpeed * Time.Delta);
        nextSectorFillImage.FillAmount = drive.Charge;
        glow.Alpha = 0.2f + 0.1f * MathF.Sin((float)Time.Now * 5) + 0.6f * drive.Charge;
        Transform.LocalScale = new Vector3(Ease.OutBack.At(group.Alpha) * (1 + 0.2f * drive.Charge));
    }
}

/// <summary>The plate that names the loaded bonus ammo and counts its time down.</summary>
public sealed class AmmoGauge : Component
{
    private const float BlinkBelow = 0.25f;

    public required SceneObject plate;
    public required Dictionary<AmmoType, Sprite> icons;
    public required Image icon;
    public required Image edge;
    public required Image fill;
    public required Label title;

    private AmmoType shown;

    protected override void OnLateUpdate()
    {
        var weapons = WeaponsManager.instance;
        if (weapons.currentAmmoType != shown)
            Show(weapons.currentAmmoType);
        if (shown == AmmoType.Normal)
            return;
        fill.FillAmount = weapons.AmmoLeft;
        icon.Alpha = weapons.AmmoLeft < BlinkBelow ? 0.65f + 0.35f * MathF.Sin((float)Time.Now * 20) : 1;
    }

    private void Show(AmmoType type)
    {
        shown = type;
        plate.SetActive(type != AmmoType.Normal);
        if (type == AmmoType.Normal)
            return;
        icon.Sprite = icons[type];
        icon.Color = edge.Color = fill.Color = AmmoColors.Of(type);
        title.Localise("AmmoTypes", $"Ammo.{type}");
    }
}
