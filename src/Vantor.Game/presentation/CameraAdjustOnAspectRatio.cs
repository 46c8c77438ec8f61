namespace Vantor.Game;

/// <summary>Zooms an orthographic camera out on narrow screens, so that it never shows less of the width.</summary>
public sealed class CameraAdjustOnAspectRatio : Component
{
    public required Camera camera;
    public float referenceAspect = 16f / 9;

    private float baseSize;
    private Vector2 lastScreenSize;

    /// <summary>The size that the camera has at this screen's shape.</summary>
    public float FittedSize => baseSize * MathF.Max(1, referenceAspect / MathF.Max(Screen.Aspect, 0.01f));

    protected override void OnCreate() => baseSize = camera.OrthographicSize;

    protected override void OnEnable() => Apply();

    protected override void OnUpdate()
    {
        if (Screen.Size != lastScreenSize)
            Apply();
    }

    private void Apply()
    {
        lastScreenSize = Screen.Size;
        camera.OrthographicSize = FittedSize;
    }
}
