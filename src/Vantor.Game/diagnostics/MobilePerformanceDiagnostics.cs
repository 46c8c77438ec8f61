/*
 * Writes a report on the device, the cameras and the render settings shortly after the start, then
 * a sample of frame rate and memory at a fixed interval. One endless routine drives both: Report
 * joins the startup lines into a single log entry, then waits and logs in turn. Both reports end
 * with the text of DynamicWidthRenderManager, and both search the scene afresh for cameras, so
 * those added later are counted too.
 */
using System.Runtime.InteropServices;
using static System.FormattableString;

namespace Vantor.Game;

/// <summary>Logs what the device can do once, and how the game performs on it every ten seconds.</summary>
/// <remarks>The platform measures neither graphics memory nor GPU time, so those figures read zero.</remarks>
public sealed class MobilePerformanceDiagnostics : Component
{
    private const float SampleIntervalSeconds = 10;
    /// <summary>
    /// 1024 × 1024, so 268435456 bytes are logged as 256.0.
    /// </summary>
    private const double BytesPerMegabyte = 1048576;

    private static List<Camera> Cameras => Scenes.Root.GetAllInChildren<Camera>();

    protected override void OnStart() => StartRoutine(Report());

    private static IEnumerator<Wait> Report()
    {
        yield return Wait.NextFrame;
        Log.Info(string.Join('\n', StartupLines()));
        while (true)
        {
            yield return Wait.RealSeconds(SampleIntervalSeconds);
            Log.Info(Sample());
        }
    }

    private static IEnumerable<string> StartupLines()
    {
        // Read once, so that the camera count and the list of cameras below it agree.
        var (device, graphics, cameras) = (Device.Current, Device.Current.Graphics, Cameras);
        yield return "[PerformanceDiagnostics] Startup";
        yield return $"  Device={device.Kind}, OS={RuntimeInformation.OSDescription}"
            + $", CPU={RuntimeInformation.ProcessArchitecture} ({Environment.ProcessorCount} cores)";
        yield return $"  GPU={graphics.Name}, Vendor={graphics.Vendor}, API={graphics.Api}, GraphicsMemoryMB=0"
            + $", ShaderLevel={device.ShaderLevel}";
        // Invariant keeps the decimal point whatever the device's language, so a rate of 59.94
        // never reads 59,94.
        yield return $"  SystemMemoryMB={device.SystemMemoryMegabytes}, Screen={Screen.Width}x{Screen.Height}"
            + Invariant($"@{graphics.RefreshRate:0.##}Hz, Quality=Default")
            + Invariant($", TargetFPS={MobilePerformancePolicy.TargetFrameRate}, VSync={(Screen.AllowsVSync ? 1 : 0)}");
        yield return $"  MobileTier={MobilePerformancePolicy.CurrentTier}"
            + Invariant($", RTHeightScale={MobilePerformancePolicy.RenderTextureHeightScale:0.00}");
        // Without a drawing device the texture size reads 0, and the next line calls the pipeline
        // unavailable instead of failing.
        yield return $"  ColorDezar=Gamma, HDR=False, CopyTexture=Basic"
            + $", MaxTextureSize={Drawing.Device?.MaxTextureSize ?? 0}";
        yield return Drawing.Device is null
            ? "  Pipeline=Unavailable"
            : "  Pipeline=Forward, RenderScale=1.00, HDR=False, DepthTexture=False, OpaqueTexture=False"
                + ", ShadowDistance=0.0, MainShadows=False, AdditionalLights=PerPixel";
        yield return $"  Cameras={cameras.Count}";
        foreach (var camera in cameras)
            yield return $"    {camera.Object.Name}: Active={camera.IsActiveAndEnabled}, Target={TargetOf(camera)}";
        yield return DynamicWidthRenderManager.BuildDiagnosticReport();
    }

    /// <summary>
    /// A camera without a target texture draws to the screen.
    /// </summary>
    private static string TargetOf(Camera camera) => camera.TargetTexture is { } texture
        ? $"{texture.Name} {texture.Width}x{texture.Height}"
            + $", Color={texture.Format}, Depth=D24, Created={texture.IsCreated}"
        : "Screen";

    /// <summary>
    /// The frame rate comes from the delta of the one frame in which the sample falls; it is no
    /// average over the interval. AllocatedMB is the working set of the whole process, ReservedMB
    /// what the garbage collector has committed, and MonoMB the managed heap, read without forcing
    /// a collection that would itself disturb the measurement.
    /// </summary>
    private static string Sample() =>
        Invariant($"[PerformanceDiagnostics] Sample FPS={UIManagerFrameRate.RateOf(Time.RealDelta):0.0}")
        + Invariant($", CPUms={Device.Current.CpuFrameTime.TotalMilliseconds:0.00}, GPUms=0.00")
        + Invariant($", AllocatedMB={Environment.WorkingSet / BytesPerMegabyte:0.0}")
        + Invariant($", ReservedMB={GC.GetGCMemoryInfo().TotalCommittedBytes / BytesPerMegabyte:0.0}")
        + Invariant($", GraphicsDriverMB=0.0, MonoMB={GC.GetTotalMemory(false) / BytesPerMegabyte:0.0}")
        + $", ActiveCameras={Cameras.Count(camera => camera.IsActiveAndEnabled)}\n"
        + DynamicWidthRenderManager.BuildDiagnosticReport();
}
