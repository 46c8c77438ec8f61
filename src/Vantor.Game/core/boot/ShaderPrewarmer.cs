namespace Vantor.Game;

/// <summary>Compiles the level's shaders during the boot, so that the first expedition does not stutter.</summary>
public sealed class ShaderPrewarmer : Component
{
    public ShaderVariantCollection _levelVariants = new(Content.Load<ShaderVariant[]>("shaders/variants.json"));

    public int VariantCount => _levelVariants.VariantCount;
    public int WarmedVariantCount => _levelVariants.WarmedVariantCount;

    public async Task PrewarmAsync(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        if (!_levelVariants.IsWarmedUp)
            await ShaderWarmupSequence.RunAsync(() => _levelVariants.WarmUpProgressively(1), cancellation);
    }
}

/// <summary>Takes one warm-up step a frame, which keeps the loading indicator turning.</summary>
public static class ShaderWarmupSequence
{
    public static async Task RunAsync(Func<bool> step, CancellationToken cancellation)
    {
        bool isDone;
        do
        {
            cancellation.ThrowIfCancellationRequested();
            isDone = step();
            await Clock.NextFrame(cancellation);
        }
        while (!isDone);
    }
}
