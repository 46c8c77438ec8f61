namespace Vantor.Platform;

/// <summary>The running application as the device sees it, and the way to the device's services.</summary>
public sealed class Activity(PackageManager packageManager)
{
    public InputMappingClient InputMappingClient { get; } = new();

    public PackageManager GetPackageManager() => packageManager;
}
