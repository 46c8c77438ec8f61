namespace Vantor.Game;

/// <summary>The outer seams of the saves and the account, where a test can put a failing disk or service.</summary>
public sealed record PlatformServices(IMountPoint Storage, IGameServices GameServices, IReviewClient Reviews)
{
    /// <summary>
    /// Far longer than the cloud takes for the last save's upload, with another installation holding its lock at
    /// every try, and short enough that a cloud which stopped answering does not keep the window from closing.
    /// </summary>
    public static readonly TimeSpan LongestWaitOnClosing = TimeSpan.FromSeconds(10);

    public static PlatformServices Current { get; private set; } = null!;

    /// <summary>Where the requests to the game services and the review client wait for their answers.</summary>
    public required AnswerQueue Answers { get; init; }

    /// <summary>Connects to the services of the launch's folders.</summary>
    public static void Start(GameOptions options)
    {
        var answers = new AnswerQueue(options.WaitsForServices, options.Calendar);
        var real = new PlatformServices(
            new SimpleMountPoint(options.DataDirectory, readOnly: false),
            new FolderGameServices(options.CloudDirectory, options.DataDirectory, answers, options.Calendar),
            new SilentReviewClient(answers))
        { Answers = answers };
        Current = options.ReplaceServices?.Invoke(real) ?? real;
        Scenes.Persistent.CreateChild(nameof(PlatformServices)).Add(new AnswerDelivery(answers));
    }

    private sealed class AnswerDelivery(AnswerQueue answers) : Component
    {
        protected override void OnUpdate() => answers.DeliverDue();

        // The save made on quitting has to reach the cloud, or the next launch would open with a conflict. It is on
        // this device's disk already, and the next launch uploads it when the cloud does not answer now.
        protected override void OnDestroy()
        {
            var waited = LongestWaitOnClosing.TotalSeconds;
            if (!answers.Drain(LongestWaitOnClosing))
                Log.Warning($"Closing without the cloud's answer, which has not come in {waited:0} s.");
        }
    }
}
