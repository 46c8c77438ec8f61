/*
 * Fits the runtime texture of each render group to the panel that shows it, once at the start and
 * then in every late update. FitGroups rebuilds the layout first, so that the rectangles are
 * current, then has each group with a template fitted or released, and raises OnResolutionChanged
 * once all are done. A screen size that differs from the last frame's forces the resident groups
 * to be fitted again and the event to be raised.
 */
namespace Vantor.Game;

/// <summary>Keeps the texture of each 3D view in the shape of the panel that shows it, and small on phones.</summary>
public sealed class DynamicWidthRenderManager : Component
{
    private const int MobileHeightStep = 8;

    public static DynamicWidthRenderManager instance = null!;

    public readonly List<RenderGroup> _renderGroups = [];
    public float _mobileHeightScale = 0.67f;
    public int _minimumMobileHeight = 320;

    private Vector2 lastScreenSize;

    /// <summary>Raised after a texture was created, released or resized, or the screen changed its size.</summary>
    public event Action? OnResolutionChanged;

    public static string BuildDiagnosticReport() => instance is null
        ? "  RenderTextureManager=Unavailable\n"
        : "  RenderTextureGroups:\n" + string.Concat(instance._renderGroups.Select(group => group.ReportLine + "\n"));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        lastScreenSize = Screen.Size;
        FitGroups(force: false);
    }

    protected override void OnLateUpdate()
    {
        bool force = Screen.Size != lastScreenSize;
        lastScreenSize = Screen.Size;
        FitGroups(force);
    }

    protected override void OnDestroy()
    {
        foreach (var group in _renderGroups)
            group.Release();
    }

    private void FitGroups(bool force)
    {
        Layout.Rebuild();
        bool hasChanged = force;
        foreach (var group in _renderGroups)
        {
            // The operator |= evaluates its right side even when hasChanged is already true, so an
            // earlier change keeps no later group from being handled.
            if (group.textureTemplate is not null)
                hasChanged |= group.MustBeResident ? Fit(group, force) : group.Release();
        }

        if (hasChanged)
            Log.Guard(OnResolutionChanged, "Following a change of resolution");
    }

    private bool Fit(RenderGroup group, bool force)
    {
        var display = group.DisplayRect;
        // The last rectangle is null before the first fit and after a release, so a group that
        // comes back is fitted even if its panel has not moved.
        if (display == group.lastDisplayRect && !force)
            return false;

        group.lastDisplayRect = display;
        int lines = group.textureTemplate!.Height;
        int height = Device.Current.IsMobilePlatform && !GooglePlayGamesPC.IsRunningOnDesktop
            ? MobileHeight(lines)
            : DesktopHeight(lines, display);
        // The width follows from the panel's shape: 800 by 400 at a height of 480 gives 960.
        group.Fit(Math.Max(1, Maths.RoundToInt(display.Width / display.Height * height)), height);
        return true;
    }

    // A window may be anything from 540 lines to 4K, so one fixed height would be either wasteful or blurred.
    private static int DesktopHeight(int lines, Rect display) =>
        Math.Max(1, Maths.RoundToInt(MathF.Min(display.Height, lines * Screen.Height / Canvas.ReferenceSize.Y)));

    /// <summary>
    /// With 720 lines, no policy scale and a factor of 0.67, 482 lines remain; if the least is 320,
    /// rounding to steps of 8 gives 480. The template's lines cap the height before that rounding,
    /// even where the least is higher.
    /// </summary>
    private int MobileHeight(int lines)
    {
        float policyScale = MobilePerformancePolicy.RenderTextureHeightScale;
        int scaled = Maths.RoundToInt(lines * (policyScale > 0 ? policyScale : _mobileHeightScale));
        int least = Math.Max(MobilePerformancePolicy.MinimumRenderTextureHeight, _minimumMobileHeight);
        int height = Math.Min(lines, Math.Max(scaled, least));
        return MobileHeightStep * Math.Max(1, Maths.RoundToInt((float)height / MobileHeightStep));
    }
}
