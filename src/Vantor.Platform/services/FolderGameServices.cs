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

    /// <summary>The game's alone: a request reads it when it is made.</summary>
    private bool isActivated;

    /// <summary>
    /// The worker's alone: whom the requests are served for, from the moment that a sign-in was served, so that a
    /// request made before the sign-in was answered is served as the player's.
    /// </summary>
    private Player? servedPlayer;

    /// <param name="cloudFolder">Holds the player, the saved games and the achievements.</param>
    /// <param name="installationFolder">Remembers that this installation has signed in.</param>
    /// <param name="answers">Serves the requests and decides when the callbacks run.</param>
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

    /// <summary>Changes when a sign-in is answered, on the game's thread.</summary>
    public Player? SignedInPlayer { get; private set; }

    public ISavedGames SavedGames { get; }

    public void Activate() => isActivated = true;

    public void SignInSilently(Action<SignInStatus> answer) => AnswerSignIn(answer, () =>
    {
        if (installation.Read<SignIn>(SignInFile) is not { } earlier)
            return null;
        if (cloud.Read<Player>(PlayerFile) is not { } player || player.Id != earlier.PlayerId)
            return null;
        return player;
    });

    public void SignInManually(Action<SignInStatus> answer) => AnswerSignIn(answer, () =>
    {
        cloud.Create();
        var player = cloud.Read<Player>(PlayerFile) ?? CreatePlayer();
        installation.Write(SignInFile, new SignIn(player.Id));
        return player;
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

    /// <param name="signIn">Gives the player, or null when the sign-in was cancelled.</param>
    private void AnswerSignIn(Action<SignInStatus> answer, Func<Player?> signIn)
    {
        if (!isActivated)
        {
            answers.Add(() => answer(SignInStatus.InternalError));
            return;
        }

        answers.Add(
            () => ServiceFolder.Try(Serve, failure: _ => (SignInStatus.InternalError, null)),
            signedIn =>
            {
                if (signedIn.Player is { } player)
                    SignedInPlayer = player;
                answer(signedIn.Status);
            });

        (SignInStatus Status, Player? Player) Serve()
        {
            if (signIn() is not { } player)
                return (SignInStatus.Cancelled, null);
            servedPlayer = player;
            return (SignInStatus.Success, player);
        }
    }

    private void Answer<T>(Action<T> answer, T failure, Func<T> request) =>
        answers.Add(() => ServiceFolder.Try(request, _ => failure), answer);

    // An emptied folder must not pass for an account without saves, nor a stranger's folder for the player's own.
    private bool IsAuthorised() => servedPlayer is { } player && cloud.Read<Player>(PlayerFile)?.Id == player.Id;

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
