/*
 * Identifies the owner of a save profile as a value that compares by kind, provider and user id.
 * The constructor is private, so an account is made through ForAccount, which checks and
 * normalises both parts. OwnerId turns an identity into text, and TryParseOwnerId reads such text
 * back.
 */
namespace Vantor.Game;

/// <summary>Who a save belongs to: nobody in particular, the player without an account, or an account.</summary>
public enum SaveProfileKind { Unscoped, Guest, Account }

/// <summary>Names the owner of a save profile.</summary>
public readonly record struct SaveProfileIdentity
{
    /// <summary>
    /// Null in the default value, which runs no constructor; the properties read that as empty
    /// text.
    /// </summary>
    private readonly string? provider;
    private readonly string? userId;

    private SaveProfileIdentity(SaveProfileKind kind, string? provider = null, string? userId = null) =>
        (Kind, this.provider, this.userId) = (kind, provider, userId);

    public static SaveProfileIdentity Unscoped => default;
    public static SaveProfileIdentity Guest => new(SaveProfileKind.Guest);

    public SaveProfileKind Kind { get; }
    public string Provider => provider ?? "";
    public string UserId => userId ?? "";
    public bool IsUnscoped => Kind == SaveProfileKind.Unscoped;
    public bool IsGuest => Kind == SaveProfileKind.Guest;
    public bool IsAccount => Kind == SaveProfileKind.Account;

    public string OwnerId => Kind switch
    {
        SaveProfileKind.Account => $"{Provider}:{UserId}",
        SaveProfileKind.Guest => SaveProfileManager.GuestOwnerId,
        _ => "",
    };

    public static SaveProfileIdentity ForAccount(string? provider, string? userId)
    {
        if (string.IsNullOrWhiteSpace(provider))
            throw new ArgumentException("A save account provider is required.", nameof(provider));
        if (string.IsNullOrWhiteSpace(userId))
            throw new ArgumentException("A save account user id is required.", nameof(userId));
        // Case is folded for the provider alone, so " Shop " and "shop" are one provider, while
        // the user ids "A1" and "a1" stay apart.
        return new(SaveProfileKind.Account, provider.Trim().ToLowerInvariant(), userId.Trim());
    }

    public static bool TryParseOwnerId(string? ownerId, out SaveProfileIdentity identity)
    {
        // Only the first colon separates, so "shop:a:b" gives the user id "a:b". Blank halves are
        // turned away here, since ForAccount would throw on them.
        identity = ownerId?.Split(':', 2) switch
        {
            [SaveProfileManager.GuestOwnerId] => Guest,
            [var provider, var userId] when provider.Trim() != "" && userId.Trim() != "" =>
                ForAccount(provider, userId),
            _ => Unscoped,
        };
        return !identity.IsUnscoped;
    }

    public override string ToString() => IsUnscoped ? "unscoped" : OwnerId;
}
