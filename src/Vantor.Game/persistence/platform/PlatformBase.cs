namespace Vantor.Game;

/// <summary>The game's one way to the device's storage, the cloud and the achievements.</summary>
public abstract class PlatformBase
{
    public static IMountPoint? MountPoint { get; protected set; }

    /// <summary>Null until a player with an id has signed in.</summary>
    public static ICloudSaveProvider? CloudSaveProvider { get; protected set; }

    /// <summary>Null until a player has signed in.</summary>
    public static IAchievementProvider? AchievementProvider { get; protected set; }

    public static IMountPoint RequireMountPoint() =>
        MountPoint ?? throw new InvalidOperationException("The platform save mount point has not been initialized.");
}
