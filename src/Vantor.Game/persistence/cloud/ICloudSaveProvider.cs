namespace Vantor.Game;

/// <summary>The player's cloud storage. Every outcome, a failure too, is a result.</summary>
public interface ICloudSaveProvider
{
    Task<CloudSaveLoadResult> LoadFileAsync(string filename);

    /// <param name="over">
    /// The version that the commit may replace, as a load gave it; a commit over any other is refused with
    /// <see cref="CloudSaveStatus.Conflict"/>. Null replaces whatever the file holds.
    /// </param>
    Task<CloudSaveOperationResult> CommitFileAsync(string filename, byte[] data, string? description, long? over = null);
}

/// <summary>How a cloud call ended. A conflict is a commit refused because the file changed since it was loaded.</summary>
public enum CloudSaveStatus { Success, NotFound, Unavailable, AuthenticationRequired, Failed, Conflict }

/// <summary>
/// The contents of a cloud file, when it last changed if the service knows, and its version: a file that is not
/// there has version 0.
/// </summary>
public readonly record struct CloudSaveFile(byte[] Data, DateTime? LastModifiedUtc, long Version);

/// <summary>
/// A cloud file, or the reason why there is none: the message tells the developer what failed, and the reason, where
/// the service gave one, is the system's own words for why.
/// </summary>
public readonly record struct CloudSaveLoadResult(
    CloudSaveStatus Status, CloudSaveFile File, string? ErrorMessage, StorageReason? Reason = null)
{
    public bool IsSuccess => Status == CloudSaveStatus.Success;

    public static CloudSaveLoadResult Succeeded(CloudSaveFile file) => new(CloudSaveStatus.Success, file, null);

    public static CloudSaveLoadResult FromStatus(
        CloudSaveStatus status, string? errorMessage = null, StorageReason? reason = null) =>
        status == CloudSaveStatus.Success
            ? throw new ArgumentException("Use Succeeded when returning a cloud save file.", nameof(status))
            : new(status, default, errorMessage, reason);
}

/// <summary>The outcome of a cloud call that returns nothing, with a failure's message and reason as for a load.</summary>
public readonly record struct CloudSaveOperationResult(
    CloudSaveStatus Status, string? ErrorMessage, StorageReason? Reason = null)
{
    public bool IsSuccess => Status == CloudSaveStatus.Success;

    public static CloudSaveOperationResult Succeeded() => new(CloudSaveStatus.Success, null);

    public static CloudSaveOperationResult FromStatus(
        CloudSaveStatus status, string? errorMessage = null, StorageReason? reason = null) =>
        status == CloudSaveStatus.Success ? Succeeded() : new(status, errorMessage, reason);
}
