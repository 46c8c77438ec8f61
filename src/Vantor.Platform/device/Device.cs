namespace Vantor.Platform;

/// <summary>The two kinds of machine that the game can take itself to be running on.</summary>
public enum DeviceKind
{
    Pc,
    Phone,
}

/// <summary>What the machine tells the game about itself.</summary>
public sealed class Device(DeviceKind kind)
{
    /// <summary>The device of the running game; set before anything else starts.</summary>
    public static Device Current { get; set; } = new(DeviceKind.Pc);

    public DeviceKind Kind => kind;

    public bool IsMobilePlatform => kind == DeviceKind.Phone;

    public int SystemMemoryMegabytes { get; init; } = 8192;

    /// <summary>The shader model times ten. Any desktop that can draw the game matches a current phone.</summary>
    public int ShaderLevel { get; init; } = 51;

    public GraphicsFacts Graphics { get; init; } = GraphicsFacts.None;

    /// <summary>The work of the latest frame that was drawn, without its wait for the display.</summary>
    public TimeSpan CpuFrameTime { get; set; }

    public Activity Activity { get; } =
        new(new PackageManager(kind == DeviceKind.Pc ? [PackageManager.PcFeature] : []));
}
