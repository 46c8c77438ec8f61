namespace Vantor.Platform;

/// <summary>The running application as the device sees it, and the way to the device's services.</summary>
public sealed class Activity(PackageManager packageManager)
{
    public NativeWindow Window { get; } = new();

    public Peripherals Peripherals { get; } = new();

    public InputMappingClient InputMappingClient { get; } = new();

    public PackageManager GetPackageManager() => packageManager;
}
