namespace Vantor.Game;

/// <summary>The outer seams of the saves and the account, where a test can put a failing disk or service.</summary>
public sealed record PlatformServices(IMountPoint Storage, IGameServices GameServices, IReviewClient Reviews)
{
    public static PlatformServices Current { get; private set; } = null!;

    /// <summary>Connects to the services of the launch's folders.</summary>
    public static void Start(GameOptions options)
    {
        var answers = new AnswerQueue(options.WaitsForServices);
        var real = new PlatformServices(
            new SimpleMountPoint(options.DataDirectory, readOnly: false),
            new FolderGameServices(options.CloudDirectory, options.DataDirectory, answers, options.Calendar),
            new SilentReviewClient(answers));
        Current = options.ReplaceServices?.Invoke(real) ?? real;
        Scenes.Persistent.CreateChild(nameof(PlatformServices)).Add(new AnswerDelivery(answers));
    }

    private sealed class AnswerDelivery(AnswerQueue answers) : Component
    {
        protected override void OnUpdate() => answers.DeliverDue();

        // The save made on quitting has to reach the cloud, or the next launch would open with a conflict.
        protected override void OnDestroy() => answers.Drain();
    }
}
