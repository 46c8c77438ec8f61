/*
 * Drives FramePacer on a simulated clock, so that ten seconds of frames run without real waiting.
 * The pacer reads the time from one delegate and waits through another, and both share the field
 * now, which the tests also move by hand to stand for work or a stall.
 */
namespace Vantor.Desktop.Tests;

public class FramePacerTests
{
    private double now;

    [Theory]
    [InlineData(0.001, 60)]
    [InlineData(0.016, 60)]
    [InlineData(0.025, 40)]
    public void Frames_come_sixty_a_second_at_most_and_add_up_to_the_time_that_passed(double work, int rate)
    {
        // Every wait oversleeps by 0.2 ms. Over 600 frames that would add up to 0.12 s, beyond the
        // 0.02 s allowed, so the pacer has to make up for it.
        var pacer = new FramePacer(() => now, seconds => now += seconds + 0.0002);
        var played = 0.0;

        for (var frame = 0; frame < rate * 10; frame++)
        {
            now += work;
            played += pacer.WaitForNextFrame();
        }

        Assert.Equal(10, now, 0.02);
        Assert.Equal(now, played, 0.02);
    }

    [Theory]
    [InlineData(DeviceKind.Phone, 4000, 30)]
    [InlineData(DeviceKind.Phone, 8000, 60)]
    [InlineData(DeviceKind.Pc, 4000, 60)]
    public void Frames_come_at_the_rate_of_the_device_s_performance_tier(DeviceKind kind, int megabytes, int rate)
    {
        var device = new Device(kind) { SystemMemoryMegabytes = megabytes, ShaderLevel = 55 };
        // The pacer is handed no rate, so the game has to be running on this device before the
        // frames are counted.
        using var game = new TestGame(new TestOptions { Device = device });
        var pacer = new FramePacer(() => now, seconds => now += seconds);

        var frames = 0;
        for (var played = 0.0; played < 10; frames++)
            played += pacer.WaitForNextFrame();

        Assert.Equal(10.0 * rate, frames, 1.0);
        Assert.Equal(10, now, 0.02);
    }

    [Fact]
    public void A_stall_during_the_wait_is_played_by_the_frame_that_follows_it_and_not_by_the_next()
    {
        // One entry is used per wait: the first oversleeps by half a second, the second is
        // punctual.
        var stalls = new Queue<double>([0.5, 0]);
        var pacer = new FramePacer(() => now, seconds => now += seconds + stalls.Dequeue());

        var first = pacer.WaitForNextFrame();
        var second = pacer.WaitForNextFrame();

        Assert.Equal(FramePacer.Beat + 0.5, first, 1e-6);
        Assert.Equal(FramePacer.Beat, second, 1e-6);
    }

    [Fact]
    public void A_stall_is_not_followed_by_a_rush()
    {
        var pacer = new FramePacer(() => now, seconds => now += seconds);
        now = 3;
        pacer.WaitForNextFrame();

        pacer.WaitForNextFrame();

        // The late frame comes at once and the next waits a full beat; catching up would leave the
        // clock at 3.
        Assert.Equal(3 + FramePacer.Beat, now, 1e-6);
    }
}
