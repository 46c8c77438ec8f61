namespace Vantor.Platform;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus { Success, InternalError, Cancelled }

/// <summary>The owner of an account. The id never changes; the avatar's address may be blank.</summary>
public sealed record Player(string Id, string DisplayName, string AvatarAddress);

/// <summary>An account with saved games and achievements. Each request calls back once, on a later frame.</summary>
public interface IGameServices
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    Player? SignedInPlayer { get; }

    ISavedGames SavedGames { get; }

    /// <summary>Wakes the client. A sign-in without it ends in an internal error.</summary>
    void Activate();

    void SignInSilently(Action<SignInStatus> answer);

    void SignInManually(Action<SignInStatus> answer);

    /// <summary>A hundred percent unlocks the achievement.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> answer);

    /// <summary>Answers with the percentage of each achievement that was ever reported, or null on a failure.</summary>
    void LoadAchievements(Action<IReadOnlyDictionary<string, double>?> answer);
}
