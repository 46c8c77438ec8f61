namespace Vantor.Game.Tests;

/// <summary>The requests that the game makes of the game services.</summary>
public enum Request { SignIn, Fetch, Open, Read, Commit, Report }

/// <summary>The ways in which a request can go wrong. The first four are the service's own statuses.</summary>
public enum Fault { TimeoutError = 1, InternalError, AuthenticationError, BadInputError, Silence, Exception }

/// <summary>The real game services, with one kind of request going wrong or being held back.</summary>
internal sealed class FaultyServices : IGameServices, ISavedGames
{
    private readonly Queue<Action> heldBack = new();
    private IGameServices real = null!;

    public (Request Request, Fault Fault)? Trouble { get; set; }
    /// <summary>
    /// What another device does meanwhile: done once, just before a request of the kind is passed on, after as many
    /// of them as given have gone by.
    /// </summary>
    public (Request Request, int After, Action Act)? Meanwhile { get; set; }

    public List<Request> Requests { get; } = [];
    public bool IsHoldingBack => heldBack.Count > 0;
    public Player? SignedInPlayer => real.SignedInPlayer;
    public ISavedGames SavedGames => this;

    public PlatformServices Install(PlatformServices services)
    {
        real = services.GameServices;
        return services with { GameServices = this };
    }

    /// <summary>Ends the trouble, and passes on the requests that were met with silence.</summary>
    public void Recover()
    {
        Trouble = null;
        while (heldBack.TryDequeue(out var request))
            request();
    }

    public void Activate() => real.Activate();

    public void SignInSilently(Action<SignInStatus> answer) =>
        Pass(Request.SignIn, () => real.SignInSilently(answer), _ => answer(SignInStatus.InternalError));

    public void SignInManually(Action<SignInStatus> answer) =>
        Pass(Request.SignIn, () => real.SignInManually(answer), _ => answer(SignInStatus.InternalError));

    public void ReportProgress(string achievementId, double percent, Action<bool> answer) =>
        Pass(Request.Report, () => real.ReportProgress(achievementId, percent, answer), _ => answer(false));

    public void LoadAchievements(Action<IReadOnlyDictionary<string, double>?> answer) => real.LoadAchievements(answer);

    public void FetchAll(Action<SavedGameAnswer<IReadOnlyList<SavedGameMetadata>>> answer) =>
        Pass(Request.Fetch, () => real.SavedGames.FetchAll(answer), status => answer(new(status)));

    public void Open(string filename, Action<SavedGameAnswer<SavedGameMetadata>> answer) =>
        Pass(Request.Open, () => real.SavedGames.Open(filename, answer), status => answer(new(status)));

    public void Read(SavedGameMetadata game, Action<SavedGameAnswer<byte[]>> answer) =>
        Pass(Request.Read, () => real.SavedGames.Read(game, answer), status => answer(new(status)));

    public void Commit(SavedGameMetadata game, string? description, byte[] data,
        Action<SavedGameAnswer<SavedGameMetadata>> answer) =>
        Pass(
            Request.Commit,
            () => real.SavedGames.Commit(game, description, data, answer),
            status => answer(new(status)));

    private void Pass(Request request, Action passOn, Action<SavedGameStatus> refuse)
    {
        Requests.Add(request);
        if (Meanwhile is { } meanwhile && meanwhile.Request == request)
        {
            Meanwhile = meanwhile.After > 0 ? meanwhile with { After = meanwhile.After - 1 } : null;
            if (meanwhile.After == 0)
                meanwhile.Act();
        }

        if (Trouble is not { } trouble || trouble.Request != request)
            passOn();
        else if (trouble.Fault == Fault.Silence)
            heldBack.Enqueue(passOn);
        else if (trouble.Fault == Fault.Exception)
            throw new InvalidOperationException("The service has crashed.");
        else
            refuse((SavedGameStatus)trouble.Fault);
    }
}
