namespace Vantor.Engine;

/// <summary>Films the layers in its mask along its transform's forward axis, to the screen or to a texture.</summary>
/// <remarks>Screen points are pixels of its target from the bottom left; their z is the distance ahead.</remarks>
public sealed class Camera : Component
{
    /// <summary>The camera that pointer positions refer to; the scene sets it.</summary>
    public static Camera? Main { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras with a higher depth are drawn later, and so on top.</summary>
    public float Depth { get; set; }

    /// <summary>What the picture is cleared to, or null to draw over the earlier cameras' picture.</summary>
    public Color? BackgroundColor { get; set; } = new(0, 0, 0);

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Whether a target texture gets smoothed edges and bloom; soft backdrops are cheaper without.</summary>
    public bool PostProcessed { get; set; } = true;

    public Vector2 PixelSize => TargetTexture is { } target
        ? new Vector2(target.Width, target.Height)
        : new Vector2(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new Vector3(local.AsVector2() / SizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector3((viewport.AsVector2() - new Vector2(0.5f)) * SizeAt(viewport.Z), viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / new Vector3(PixelSize, 1));

    internal View View => new(
        Transform.Position, Transform.Rotation, SizeAt(1), !Orthographic, NearClipPlane, FarClipPlane, PixelSize.Y);

    protected override void OnEnable() => Drawing.Cameras.Add(this);

    protected override void OnDisable() => Drawing.Cameras.Remove(this);

    private Vector2 SizeAt(float distance)
    {
        float halfHeight = Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * MathF.PI / 360);
        return new Vector2(Aspect, 1) * halfHeight * 2;
    }
}
