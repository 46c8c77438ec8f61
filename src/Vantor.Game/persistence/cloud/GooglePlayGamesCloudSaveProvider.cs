namespace Vantor.Game;

/// <summary>
/// Cloud files as the saved games of the player's account, with a time limit on every step. The service failing, or
/// not answering in time, is an outcome for the caller to tell of, as the saves of the data folder are told of; only a
/// fault of the game's own is logged here.
/// </summary>
public sealed class GooglePlayGamesCloudSaveProvider(ISavedGames client) : ICloudSaveProvider
{
    public const int OperationTimeoutMilliseconds = 10000;

    /// <summary>The failure of a load that found the game but no bytes in it, which no commit can have left.</summary>
    public const string NoDataMessage = "Cloud save exists but contains no data.";

    private const string LogPrefix = "[GooglePlayGames] CloudSave: ";
    private const string ChangedMessage = "The cloud save has changed since it was loaded.";

    public async Task<CloudSaveLoadResult> LoadFileAsync(string filename)
    {
        try
        {
            var games = await StepAsync<IReadOnlyList<SavedGameMetadata>>("fetching cloud saves", client.FetchAll)
                ?? throw new StepFailure("Cloud save fetch returned no metadata collection.");
            if (games.All(game => game.Filename != filename))
                return CloudSaveLoadResult.FromStatus(CloudSaveStatus.NotFound);

            var opened = await OpenAsync(filename, "opening cloud save");
            var data = await StepAsync<byte[]>("reading cloud save", answer => client.Read(opened, answer));
            if (data is null or [])
                throw new StepFailure(NoDataMessage);

            DateTime? modified = opened.LastModified.Ticks == 0 ? null : opened.LastModified.ToUniversalTime();
            return CloudSaveLoadResult.Succeeded(new CloudSaveFile(data, modified, opened.Version));
        }
        catch (Exception exception)
        {
            return CloudSaveLoadResult.FromStatus(
                Report(exception, "Load", filename), exception.Message, ReasonOf(exception));
        }
    }

    public async Task<CloudSaveOperationResult> CommitFileAsync(
        string filename, byte[] data, string? description, long? over = null)
    {
        try
        {
            if (data is null or [])
                throw new StepFailure("Cannot commit an empty cloud save.");

            var opened = await OpenAsync(filename, "opening cloud save for commit");
            if (over is { } version && opened.Version != version)
                throw new StepFailure(ChangedMessage, CloudSaveStatus.Conflict);
            var newDescription = string.IsNullOrEmpty(description) ? null : description;
            await StepAsync<SavedGameMetadata>(
                "committing cloud save", answer => client.Commit(opened, newDescription, data, answer));
            Log.Info($"{LogPrefix}Committed '{filename}' ({data.Length} bytes).");
            return CloudSaveOperationResult.Succeeded();
        }
        catch (Exception exception)
        {
            return CloudSaveOperationResult.FromStatus(
                Report(exception, "Commit", filename), exception.Message, ReasonOf(exception));
        }
    }

    private static CloudSaveStatus MapStatus(SavedGameStatus status) => status switch
    {
        SavedGameStatus.TimeoutError => CloudSaveStatus.Unavailable,
        SavedGameStatus.AuthenticationError => CloudSaveStatus.AuthenticationRequired,
        SavedGameStatus.ConflictError => CloudSaveStatus.Conflict,
        _ => CloudSaveStatus.Failed,
    };

    /// <summary>Why the service failed, where it said so, or that it did not answer in time.</summary>
    private static StorageReason? ReasonOf(Exception exception) => exception switch
    {
        StepFailure failure => failure.Reason,
        TimeoutException => StorageReason.Of(exception),
        _ => null,
    };

    private static CloudSaveStatus Report(Exception exception, string call, string filename)
    {
        switch (exception)
        {
            case StepFailure failure:
                return failure.Status;
            case TimeoutException:
                return CloudSaveStatus.Unavailable;
            default:
                Log.Error($"{LogPrefix}Failed to {call.ToLowerInvariant()} '{filename}': {exception}");
                return CloudSaveStatus.Failed;
        }
    }

    private static async Task<T?> StepAsync<T>(string operation, Action<Action<SavedGameAnswer<T>>> request)
        where T : class
    {
        var pending = Callbacks.AnswerTo(request);
        if (await Task.WhenAny(pending, Clock.RealSeconds(OperationTimeoutMilliseconds / 1000.0)) != pending)
            throw new TimeoutException($"Timed out while {operation}.");

        var (status, value, reason) = await pending;
        if (status == SavedGameStatus.Success)
            return value;
        throw new StepFailure(
            $"Google Play Games failed while {operation}: {status}. {reason}".TrimEnd(), MapStatus(status), reason);
    }

    private async Task<SavedGameMetadata> OpenAsync(string filename, string operation) =>
        await StepAsync<SavedGameMetadata>(operation, answer => client.Open(filename, answer))
        ?? throw new StepFailure("Cloud save open succeeded without metadata.");

    /// <summary>An answer of the service that ends the call.</summary>
    private sealed class StepFailure(
        string message, CloudSaveStatus status = CloudSaveStatus.Failed, StorageReason? reason = null)
        : Exception(message)
    {
        public CloudSaveStatus Status => status;

        /// <summary>The system's words for why the service failed, where it gave them.</summary>
        public StorageReason? Reason => reason;
    }
}
