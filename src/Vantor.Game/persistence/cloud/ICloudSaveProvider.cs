namespace Vantor.Game;

/// <summary>The player's cloud storage. Every outcome, a failure too, is a result.</summary>
public interface ICloudSaveProvider
{
    Task<CloudSaveLoadResult> LoadFileAsync(string filename);

    Task<CloudSaveOperationResult> CommitFileAsync(string filename, byte[] data, string? description);
}

/// <summary>How a cloud call ended.</summary>
public enum CloudSaveStatus { Success, NotFound, Unavailable, AuthenticationRequired, Failed }

/// <summary>The contents of a cloud file, and when it last changed if the service knows.</summary>
public readonly record struct CloudSaveFile(byte[] Data, DateTime? LastModifiedUtc);

/// <summary>A cloud file, or the reason why there is none.</summary>
public readonly record struct CloudSaveLoadResult(CloudSaveStatus Status, CloudSaveFile File, string? ErrorMessage)
{
    public bool IsSuccess => Status == CloudSaveStatus.Success;

    public static CloudSaveLoadResult Succeeded(CloudSaveFile file) => new(CloudSaveStatus.Success, file, null);

    public static CloudSaveLoadResult FromStatus(CloudSaveStatus status, string? errorMessage = null) =>
        status == CloudSaveStatus.Success
            ? throw new ArgumentException("Use Succeeded when returning a cloud save file.", nameof(status))
            : new(status, default, errorMessage);
}

/// <summary>The outcome of a cloud call that returns nothing.</summary>
public readonly record struct CloudSaveOperationResult(CloudSaveStatus Status, string? ErrorMessage)
{
    public bool IsSuccess => Status == CloudSaveStatus.Success;

    public static CloudSaveOperationResult Succeeded() => new(CloudSaveStatus.Success, null);

    public static CloudSaveOperationResult FromStatus(CloudSaveStatus status, string? errorMessage = null) =>
        status == CloudSaveStatus.Success ? Succeeded() : new(status, errorMessage);
}
