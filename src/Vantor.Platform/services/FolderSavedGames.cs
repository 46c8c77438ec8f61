/*
 * Turns each saved-game request into work for the AnswerQueue, whose worker touches the folder and
 * whose DeliverDue runs the callback. Requests that name a game first pass the filename check in
 * one Answer overload; the other then adds the authorisation check and the handling of failures.
 * Commit relies on the version in the metadata that the caller got earlier, so a game is opened
 * before it is committed.
 */
using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Platform;

/// <summary>Saved games as one file each, so that bytes and metadata always change together.</summary>
internal sealed class FolderSavedGames(
    ServiceFolder cloud, AnswerQueue answers, TimeProvider calendar, Func<bool> isAuthorised)
    : ISavedGames
{
    private const string Extension = ".game.json";

    public void FetchAll(Action<SavedGameAnswer<IReadOnlyList<SavedGameMetadata>>> answer) => Answer(answer, () =>
        Succeeded<IReadOnlyList<SavedGameMetadata>>(
            [.. cloud.List("*" + Extension).Select(file => MetadataOf(file, NameOf(file)))]));

    public void Open(string filename, Action<SavedGameAnswer<SavedGameMetadata>> answer) =>
        Answer(answer, filename, file => Succeeded(MetadataOf(file, filename)));

    /// <summary>A damaged file gives what is left of it, as damaged bytes: only the game can tell.</summary>
    public void Read(SavedGameMetadata game, Action<SavedGameAnswer<byte[]>> answer) =>
        Answer(answer, game.Filename, file => Succeeded(ReadEntry(file)?.Data ?? cloud.ReadBytes(file) ?? []));

    /// <summary>
    /// With version 3 opened and still stored, this writes version 4; a second commit that still
    /// carries 3 gets ConflictError. The comparison and the write share one Exclusively call, since
    /// a commit landing between them would be overwritten unnoticed.
    /// </summary>
    public void Commit(SavedGameMetadata game, string? description, byte[] data,
        Action<SavedGameAnswer<SavedGameMetadata>> answer) =>
        Answer(answer, game.Filename, file => cloud.Exclusively(() =>
        {
            // Another installation of the player's may have committed since this one opened the game.
            if (MetadataOf(file, game.Filename).Version != game.Version)
                return new SavedGameAnswer<SavedGameMetadata>(SavedGameStatus.ConflictError);
            // A null description keeps the one in the caller's metadata; an empty one replaces it.
            var updated = new SavedGameMetadata(
                game.Filename, description ?? game.Description, calendar.GetUtcNow().UtcDateTime, game.Version + 1);
            cloud.Write(file, new Entry(updated, data));
            return new(SavedGameStatus.Success, updated);
        }));

    /// <summary>
    /// Expects a name that ends in the extension, as those listed by FetchAll do: "slot1.game.json"
    /// gives "slot1".
    /// </summary>
    private static string NameOf(string file) => file[..^Extension.Length];

    /// <summary>A game that was never committed, or whose file is damaged, has no time.</summary>
    private SavedGameMetadata MetadataOf(string file, string filename) =>
        ReadEntry(file)?.Metadata ?? new(filename, "", default);

    /// <summary>
    /// Only malformed JSON becomes null; other faults go up to ServiceFolder.Try.
    /// </summary>
    private Entry? ReadEntry(string file)
    {
        try
        {
            return cloud.Read<Entry>(file);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static SavedGameAnswer<T> Succeeded<T>(T value) where T : class => new(SavedGameStatus.Success, value);

    private void Answer<T>(
        Action<SavedGameAnswer<T>> answer, string filename, Func<string, SavedGameAnswer<T>> request) where T : class
    {
        // Without separators a name cannot lead to another folder: "run/1" is refused. The refusal
        // goes through the queue too, so the callback never runs inside the call.
        if (filename.Length > 0
            && filename.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_'))
            Answer(answer, () => request(filename + Extension));
        else
            answers.Add(() => answer(new(SavedGameStatus.BadInputError)));
    }

    private void Answer<T>(Action<SavedGameAnswer<T>> answer, Func<SavedGameAnswer<T>> request) where T : class
    {
        answers.Add(
            () => ServiceFolder.Try(
                Serve, failure: fault => new(SavedGameStatus.InternalError, Reason: StorageReason.Of(fault))),
            answer);

        // Authorisation is checked when the request is served, not when it is made, so one queued
        // behind a sign-in can succeed.
        SavedGameAnswer<T> Serve() => isAuthorised() ? request() : new(SavedGameStatus.AuthenticationError);
    }

    private sealed record Entry(SavedGameMetadata Metadata, byte[] Data);
}
