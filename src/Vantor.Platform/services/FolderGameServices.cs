namespace Vantor.Platform;

/// <summary>Game services kept in a folder. Installations that share the folder share its one player.</summary>
public sealed class FolderGameServices : IGameServices
{
    private const string PlayerFile = "player.json";
    private const string AchievementsFile = "achievements.json";
    private const string SignInFile = "sign-in.json";

    private readonly ServiceFolder cloud;
    private readonly ServiceFolder installation;
    private readonly AnswerQueue answers;
    private bool isActivated;

    /// <param name="cloudFolder">Holds the player, the saved games and the achievements.</param>
    /// <param name="installationFolder">Remembers that this installation has signed in.</param>
    /// <param name="answers">Decides when the callbacks run.</param>
    /// <param name="calendar">Dates the saved games.</param>
    public FolderGameServices(string cloudFolder, string installationFolder, AnswerQueue answers, TimeProvider calendar)
    {
        cloud = new ServiceFolder(cloudFolder);
        installation = new ServiceFolder(installationFolder);
        this.answers = answers;
        cloud.RemoveStaleTemporaries();
        installation.RemoveStaleTemporaries();
        SavedGames = new FolderSavedGames(cloud, answers, calendar, IsAuthorised);
    }

    public Player? SignedInPlayer { get; private set; }
    public ISavedGames SavedGames { get; }

    public void Activate() => isActivated = true;

    public void SignInSilently(Action<SignInStatus> answer) => AnswerSignIn(answer, () =>
    {
        if (installation.Read<SignIn>(SignInFile) is not { } earlier)
            return SignInStatus.Cancelled;
        if (cloud.Read<Player>(PlayerFile) is not { } player || player.Id != earlier.PlayerId)
            return SignInStatus.Cancelled;
        SignedInPlayer = player;
        return SignInStatus.Success;
    });

    public void SignInManually(Action<SignInStatus> answer) => AnswerSignIn(answer, () =>
    {
        cloud.Create();
        var player = cloud.Read<Player>(PlayerFile) ?? CreatePlayer();
        installation.Write(SignInFile, new SignIn(player.Id));
        SignedInPlayer = player;
        return SignInStatus.Success;
    });

    public void ReportProgress(string achievementId, double percent, Action<bool> answer) => Answer(answer, false, () =>
    {
        if (ReadAchievements() is not { } progress)
            return false;
        var reached = Math.Min(percent, 100);
        if (reached > progress.GetValueOrDefault(achievementId))
        {
            progress[achievementId] = reached;
            cloud.Write(AchievementsFile, progress);
        }

        return true;
    });

    public void LoadAchievements(Action<IReadOnlyDictionary<string, double>?> answer) =>
        Answer(answer, null, ReadAchievements);

    private void AnswerSignIn(Action<SignInStatus> answer, Func<SignInStatus> signIn) =>
        Answer(answer, SignInStatus.InternalError, isActivated ? signIn : () => SignInStatus.InternalError);

    private void Answer<T>(Action<T> answer, T failure, Func<T> request) =>
        answers.Add(() => answer(ServiceFolder.Try(request, failure)));

    // An emptied folder must not pass for an account without saves, nor a stranger's folder for the player's own.
    private bool IsAuthorised() => SignedInPlayer is { } player && cloud.Read<Player>(PlayerFile)?.Id == player.Id;

    private Dictionary<string, double>? ReadAchievements() =>
        IsAuthorised() ? cloud.Read<Dictionary<string, double>>(AchievementsFile) ?? [] : null;

    private Player CreatePlayer()
    {
        var id = Guid.NewGuid().ToString("N");
        var player = new Player(id, $"Pilot {id[..4].ToUpperInvariant()}", AvatarAddress: "");
        cloud.Write(PlayerFile, player);
        return player;
    }

    private sealed record SignIn(string PlayerId);
}
