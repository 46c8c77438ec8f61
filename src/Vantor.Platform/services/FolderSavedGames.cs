namespace Vantor.Platform;

/// <summary>Saved games as one file each, so that bytes and metadata always change together.</summary>
internal sealed class FolderSavedGames(
    ServiceFolder cloud, AnswerQueue answers, TimeProvider calendar, Func<bool> isAuthorised)
    : ISavedGames
{
    private const string Extension = ".game.json";

    public void FetchAll(Action<SavedGameAnswer<IReadOnlyList<SavedGameMetadata>>> answer) =>
        Answer(answer, () => [.. Entries().Select(game => game.Metadata)]);

    public void Open(string filename, Action<SavedGameAnswer<SavedGameMetadata>> answer) =>
        Answer(answer, filename, file => cloud.Read<Entry>(file)?.Metadata ?? new(filename, "", default));

    public void Read(SavedGameMetadata game, Action<SavedGameAnswer<byte[]>> answer) =>
        Answer(answer, game.Filename, file => cloud.Read<Entry>(file)?.Data ?? []);

    public void Commit(SavedGameMetadata game, string? description, byte[] data,
        Action<SavedGameAnswer<SavedGameMetadata>> answer) =>
        Answer(answer, game.Filename, file =>
        {
            var updated =
                new SavedGameMetadata(game.Filename, description ?? game.Description, calendar.GetUtcNow().UtcDateTime);
            cloud.Write(file, new Entry(updated, data));
            return updated;
        });

    private IEnumerable<Entry> Entries() => cloud.List("*" + Extension).Select(cloud.Read<Entry>).OfType<Entry>();

    private void Answer<T>(Action<SavedGameAnswer<T>> answer, string filename, Func<string, T> request) where T : class
    {
        if (filename.Length > 0
            && filename.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_'))
            Answer(answer, () => request(filename + Extension));
        else
            answers.Add(() => answer(new(SavedGameStatus.BadInputError)));
    }

    private void Answer<T>(Action<SavedGameAnswer<T>> answer, Func<T> request) where T : class
    {
        answers.Add(() => answer(ServiceFolder.Try(Serve, failure: new(SavedGameStatus.InternalError))));

        SavedGameAnswer<T> Serve() =>
            isAuthorised() ? new(SavedGameStatus.Success, request()) : new(SavedGameStatus.AuthenticationError);
    }

    private sealed record Entry(SavedGameMetadata Metadata, byte[] Data);
}
