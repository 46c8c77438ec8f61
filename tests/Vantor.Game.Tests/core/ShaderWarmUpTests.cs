/*
 * Tests the shader warm-up with this class as the graphics device, whose WarmUp only counts calls.
 * Each test opens a host, starts the warm-up and runs frames by hand, so the work done in each
 * frame can be counted.
 */
namespace Vantor.Game.Tests;

public sealed class ShaderWarmUpTests : IGraphicsDevice
{
    private readonly ShaderPrewarmer prewarmer = new() { _levelVariants = new(new ShaderVariant[3]) };
    private int compiled;

    int IGraphicsDevice.MaxTextureSize => 4096;

    [Fact]
    public void One_variant_is_compiled_a_frame_and_a_warm_collection_costs_none()
    {
        using var host = OpenHost();
        var warmUp = prewarmer.PrewarmAsync(CancellationToken.None);
        // The first variant is compiled by the call itself, before any frame. The third is done
        // after two frames, but the task completes only when one more has run.
        for (int frame = 1; frame <= prewarmer.VariantCount; frame++)
        {
            Assert.Equal((frame, false), (compiled, warmUp.IsCompleted));
            host.RunFrame(Time.FixedDelta);
        }

        Assert.True(warmUp.IsCompletedSuccessfully);
        Assert.True(prewarmer.PrewarmAsync(CancellationToken.None).IsCompletedSuccessfully);
        Assert.Equal(3, compiled);
    }

    [Fact]
    public void Cancelling_stops_before_the_next_variant()
    {
        using var host = OpenHost();
        using var cancellation = new CancellationTokenSource();
        var warmUp = prewarmer.PrewarmAsync(cancellation.Token);

        cancellation.Cancel();
        host.RunFrame(Time.FixedDelta);

        Assert.True(warmUp.IsCanceled);
        // The one variant compiled before the cancellation stays counted; the next frame ends the
        // task without compiling another.
        Assert.Equal(1, prewarmer.WarmedVariantCount);
    }

    void IGraphicsDevice.WarmUp(ShaderVariant variant) => compiled++;

    private GameHost OpenHost()
    {
        var host = new GameHost(new HostOptions { Log = new MemoryLog() });
        Drawing.Device = this;
        return host;
    }
}
