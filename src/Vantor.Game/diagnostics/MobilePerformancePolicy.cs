namespace Vantor.Game;

/// <summary>
/// Sorts a phone into a tier by its memory and shaders, and scales the render-texture views to match.
/// </summary>
public static class MobilePerformancePolicy
{
    public enum PerformanceTier { Low, Medium, High }

    public static PerformanceTier CurrentTier { get; private set; } = PerformanceTier.High;
    public static float RenderTextureHeightScale { get; private set; } = 1;
    public static int MinimumRenderTextureHeight => 320;

    /// <summary>The rate that suits the device, or -1 for its default. The host's frame pacer keeps to it.</summary>
    public static int TargetFrameRate { get; private set; } = -1;

    public static bool IsGooglePlayGamesOnPC => Device.Current.IsMobilePlatform && GooglePlayGamesPC.IsRunningOnDesktop;

    /// <summary>Whether the views should hold their textures only while they are in use.</summary>
    public static bool UseOnDemandRenderTextures =>
        Device.Current.IsMobilePlatform && !IsGooglePlayGamesOnPC && CurrentTier != PerformanceTier.High;

    public static void Apply()
    {
        if (!Device.Current.IsMobilePlatform)
            return;

        if (IsGooglePlayGamesOnPC)
        {
            Application.TargetFrameRate = TargetFrameRate = int.MaxValue;
            Screen.AllowsVSync = false;
            return;
        }

        CurrentTier = SelectTier(Device.Current);
        (TargetFrameRate, RenderTextureHeightScale) = CurrentTier switch
        {
            PerformanceTier.Low => (30, 0.5f),
            PerformanceTier.Medium => (30, 0.67f),
            _ => (60, 0.8f),
        };
        Application.TargetFrameRate = TargetFrameRate;
    }

    private static PerformanceTier SelectTier(Device device) => device switch
    {
        { SystemMemoryMegabytes: <= 4500 } or { ShaderLevel: < 46 } => PerformanceTier.Low,
        { SystemMemoryMegabytes: <= 6500 } or { ShaderLevel: <= 50 } => PerformanceTier.Medium,
        _ => PerformanceTier.High,
    };
}
