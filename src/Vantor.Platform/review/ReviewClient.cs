namespace Vantor.Platform;

/// <summary>Why a step of a review flow failed.</summary>
public enum ReviewError { None, StoreUnavailable, InternalError }

/// <summary>The store's permission to ask for one review.</summary>
public sealed class ReviewTicket;

/// <summary>
/// Asks the player to review the game. Whether anything is shown is the store's decision, and is never told.
/// </summary>
public interface IReviewClient
{
    /// <summary>Answers with a ticket, or with the reason why there is none.</summary>
    void RequestFlow(Action<ReviewTicket?, ReviewError> answer);

    void LaunchFlow(ReviewTicket ticket, Action<ReviewError> answer);
}

/// <summary>The review client of a device without a store: it shows nothing and completes.</summary>
public sealed class SilentReviewClient(AnswerQueue answers) : IReviewClient
{
    public void RequestFlow(Action<ReviewTicket?, ReviewError> answer) =>
        answers.Add(() => answer(new ReviewTicket(), ReviewError.None));

    public void LaunchFlow(ReviewTicket ticket, Action<ReviewError> answer) =>
        answers.Add(() => answer(ReviewError.None));
}
