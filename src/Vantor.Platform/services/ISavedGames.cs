using Vantor.Engine;

namespace Vantor.Platform;

/// <summary>How a request about saved games ended.</summary>
public enum SavedGameStatus { Success, TimeoutError, InternalError, AuthenticationError, BadInputError, ConflictError }

/// <summary>
/// What is known of a saved game without reading it. One that was never committed has no time. Each commit raises the
/// version, so that a commit can be refused when another has come between it and the open that it was based on.
/// </summary>
public sealed record SavedGameMetadata(string Filename, string Description, DateTime LastModified, long Version = 0);

/// <summary>
/// The outcome of a request, with its value when it succeeded. A failure may say why in the words of the system that
/// keeps the games, as a full or read-only disk does; the service does not always know.
/// </summary>
public readonly record struct SavedGameAnswer<T>(
    SavedGameStatus Status, T? Value = null, StorageReason? Reason = null)
    where T : class;

/// <summary>The signed-in player's saved games.</summary>
public interface ISavedGames
{
    void FetchAll(Action<SavedGameAnswer<IReadOnlyList<SavedGameMetadata>>> answer);

    /// <summary>Opens the most recently saved version, or a blank game when there is none of that name.</summary>
    void Open(string filename, Action<SavedGameAnswer<SavedGameMetadata>> answer);

    void Read(SavedGameMetadata game, Action<SavedGameAnswer<byte[]>> answer);

    /// <summary>
    /// Replaces the game's bytes, and its description unless the new one is null. Refused with
    /// <see cref="SavedGameStatus.ConflictError"/> when the game has been committed since it was opened.
    /// </summary>
    void Commit(
        SavedGameMetadata game, string? description, byte[] data, Action<SavedGameAnswer<SavedGameMetadata>> answer);
}
