/*
 * Checks that game services kept in a folder answer through the answer queue, and that slow or
 * failing folder work neither blocks a frame nor loses an answer. A request only registers a
 * callback, which runs when the test calls DeliverDue or Drain. The nullable locals therefore stay
 * null until their answer has been delivered, and the tests read them to tell waiting from
 * answered.
 */
using System.Text;

namespace Vantor.Game.Tests;

public sealed class FolderGameServicesTests : IDisposable
{
    private readonly TemporaryFolder cloud = new();
    private readonly TemporaryFolder installation = new();
    private readonly AnswerQueue answers = new();
    private readonly FolderGameServices services;

    public FolderGameServicesTests()
    {
        services = new FolderGameServices(cloud.Path, installation.Path, answers, TimeProvider.System);
        services.Activate();
    }

    public void Dispose()
    {
        cloud.Dispose();
        installation.Dispose();
    }

    [Fact]
    public void The_player_changes_for_the_game_when_the_sign_in_is_answered_and_requests_asked_before_are_the_players()
    {
        var opened = (SavedGameAnswer<SavedGameMetadata>?)null;
        services.SignInManually(_ => { });
        services.SavedGames.Open(SaveSyncManager.MainSaveFilename, answer => opened = answer);
        AnswerQueueTests.ServedSoFar(answers);

        // Nothing has been delivered yet, so there is no player although the sign-in was asked
        // for.
        Assert.Null(services.SignedInPlayer);
        answers.DeliverDue();
        answers.DeliverDue();

        Assert.NotNull(services.SignedInPlayer);
        Assert.Equal(SavedGameStatus.Success, opened?.Status);
    }

    [Fact]
    public void A_commit_that_waits_for_another_installations_lock_holds_up_no_frame_and_lands_once_it_is_let_go()
    {
        var asked = false;
        var committed = (SavedGameAnswer<SavedGameMetadata>?)null;
        var data = Encoding.UTF8.GetBytes("newest");
        services.SignInManually(_ => { });
        // The commit needs the metadata that the opening answers with, so it is asked for inside
        // that callback, during a delivery.
        services.SavedGames.Open(SaveSyncManager.MainSaveFilename, opened =>
        {
            asked = true;
            services.SavedGames.Commit(opened.Value!, null, data, answer => committed = answer);
        });

        // FileShare.None keeps others from opening the lock file until this block ends, as another
        // installation in the middle of a commit would.
        using (new FileStream(cloud.PathOf("commits.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            // The deadline turns an answer that never comes into a failed assertion instead of an
            // endless loop.
            var deadline = DateTime.UtcNow + AnswerQueueTests.Patience;
            while (!asked && DateTime.UtcNow < deadline)
                answers.DeliverDue();
            answers.DeliverDue();
            answers.DeliverDue();
            Assert.True(asked);
            // The deliveries above returned while the lock was held, and the commit is still
            // unanswered.
            Assert.Null(committed);
        }

        Assert.True(answers.Drain(AnswerQueueTests.Patience));
        Assert.Equal(SavedGameStatus.Success, committed?.Status);
        // The cloud record keeps the data as base64, so "newest" is looked for as "bmV3ZXN0".
        Assert.Contains(Convert.ToBase64String(data), File.ReadAllText(cloud.PathOf("main.save.game.json")));
    }

    [Fact]
    public void A_request_that_the_folder_fails_off_the_frame_is_still_answered_with_the_failure()
    {
        var committed = (SavedGameAnswer<SavedGameMetadata>?)null;
        services.SignInManually(_ => { });
        Assert.True(answers.Drain(AnswerQueueTests.Patience));
        // The folder goes after the sign-in has been answered, so the commit is the request that
        // meets the loss.
        Directory.Delete(cloud.Path, recursive: true);

        services.SavedGames.Commit(new(SaveSyncManager.MainSaveFilename, "", default), null, [1], answer =>
            committed = answer);
        Assert.True(answers.Drain(AnswerQueueTests.Patience));

        Assert.Equal(SavedGameStatus.InternalError, committed?.Status);
    }
}
