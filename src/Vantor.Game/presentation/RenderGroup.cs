/*
 * Owns the runtime texture that links one camera to the images showing it. In each pass the
 * manager asks MustBeResident and then either has the texture fitted to DisplayRect or calls
 * Release. Fit creates the texture on first use and resizes the same object afterwards; Release
 * cuts the links and frees it. The counters outlast a release, so ReportLine tells of the group's
 * whole life.
 */
namespace Vantor.Game;

/// <summary>A camera, the texture it films into and the images that show that texture.</summary>
public sealed class RenderGroup
{
    public required string groupName;
    public Camera? targetCamera;
    public RawImage?[] displayImages = [];

    /// <summary>Gives the name, and the most lines that the view deserves on a screen of 1080.</summary>
    public RenderTexture? textureTemplate;

    public MobileResidency mobileResidency;

    /// <summary>
    /// Written by the manager after it has read DisplayRect; null means that the next pass must fit
    /// the texture.
    /// </summary>
    internal Rect? lastDisplayRect;
    private int creationCount;
    private int recreationCount;
    private int creationFailureCount;

    public enum MobileResidency { OnDemand, AlwaysResident }

    public RenderTexture? runtimeInstance { get; private set; }

    /// <summary>
    /// With on-demand textures switched off this holds for every group. Otherwise a group gives up
    /// its texture only if it is not AlwaysResident, its camera is inactive and none of its images
    /// can be seen.
    /// </summary>
    internal bool MustBeResident =>
        !MobilePerformancePolicy.UseOnDemandRenderTextures
        || mobileResidency == MobileResidency.AlwaysResident
        || IsCameraActive
        || IsDisplayVisible;

    /// <summary>The rectangle of the first image that has one, in pixels, or else the whole screen.</summary>
    internal Rect DisplayRect
    {
        get
        {
            foreach (var image in displayImages)
            {
                // The pattern also rejects a missing image and an empty rectangle, so the height
                // that the manager divides by comes from a panel with a real area. The scale
                // factor turns canvas units into pixels.
                if (image?.RectTransform.Rect is { Width: > 0, Height: > 0 } rect)
                    return new Rect(rect.Min * Canvas.ScaleFactor, rect.Size * Canvas.ScaleFactor);
            }

            return new Rect(Vector2.Zero, Screen.Size);
        }
    }

    private bool IsCameraActive => targetCamera is { IsActiveAndEnabled: true };

    private bool IsDisplayVisible => Array.Exists(
        displayImages,
        static image => image is { IsActiveAndEnabled: true } && CanvasGroup.AlphaOf(image.Object) > 0.001f);

    private string Description => runtimeInstance is { } texture
        ? $"{texture.Width}x{texture.Height}, Color=RGBA8, Depth=D24, Created={texture.IsCreated}"
        : "None";

    internal string ReportLine =>
        $"    {groupName}: {Description}, MobileResidency={mobileResidency}, CameraActive={IsCameraActive}, "
        + $"DisplayVisible={IsDisplayVisible}, Creates={creationCount}, Resizes={recreationCount}, "
        + $"Failures={creationFailureCount}";

    /// <summary>Creates the texture or changes its size, and links the camera and the images to it.</summary>
    internal void Fit(int width, int height)
    {
        if (runtimeInstance is null)
        {
            runtimeInstance = new RenderTexture(width, height) { Name = $"{textureTemplate!.Name} (Runtime)" };
            creationCount++;
            if (!runtimeInstance.IsCreated)
                ReportFailure($"create '{groupName}' ({Description})");
        }
        else if (runtimeInstance.Width != width || runtimeInstance.Height != height)
        {
            // Read before the resize, which overwrites them, so that a failure can be reported
            // with both sizes.
            var (oldWidth, oldHeight) = (runtimeInstance.Width, runtimeInstance.Height);
            runtimeInstance.Resize(width, height);
            recreationCount++;
            if (!runtimeInstance.IsCreated)
                ReportFailure($"resize '{groupName}' from {oldWidth}x{oldHeight} to {Description}");
        }

        // Set on every fit, not just after creation, so a camera or image assigned since the last
        // one is linked too.
        targetCamera?.TargetTexture = runtimeInstance;
        foreach (var image in displayImages)
            image?.Texture = runtimeInstance;
    }

    /// <summary>Tells whether there was a texture to give up.</summary>
    internal bool Release()
    {
        // The manager calls this in each pass for a group that needs no texture; false keeps it
        // from announcing a change every frame.
        if (runtimeInstance is null)
            return false;

        // Only a link that still points to this texture is cut, so a camera or image that was
        // given another keeps it.
        if (targetCamera?.TargetTexture == runtimeInstance)
            targetCamera.TargetTexture = null;
        foreach (var image in displayImages)
        {
            if (image?.Texture == runtimeInstance)
                image.Texture = null;
        }

        runtimeInstance.Release();
        runtimeInstance = null;
        // Without this, a view returning at the same place would look unchanged to the manager and
        // get no texture.
        lastDisplayRect = null;
        return true;
    }

    private void ReportFailure(string attempt)
    {
        creationFailureCount++;
        Log.Error($"[RenderTextureDiagnostic] Failed to {attempt}.");
    }
}
