/*
 * Checks how the performance policy turns a device's memory and shader level into a quality tier
 * and render settings. Each test starts a game on a made-up device and then reads the static
 * policy.
 */
using static Vantor.Game.MobilePerformancePolicy;

namespace Vantor.Game.Tests;

public class PerformancePolicyTests
{
    /// <summary>
    /// Either side alone can hold a phone back: 4500 megabytes or shader level 45 means Low,
    /// whatever the other is. One step above both gives Medium, and level 50 keeps 6501 megabytes
    /// there until 51 allows High.
    /// </summary>
    [Theory]
    [InlineData(4500, 50, PerformanceTier.Low, 0.5f, true)]
    [InlineData(8000, 45, PerformanceTier.Low, 0.5f, true)]
    [InlineData(4501, 46, PerformanceTier.Medium, 0.67f, true)]
    [InlineData(6501, 50, PerformanceTier.Medium, 0.67f, true)]
    [InlineData(6501, 51, PerformanceTier.High, 0.8f, false)]
    public void A_phone_gets_the_tier_of_its_weaker_side(
        int megabytes, int shaderLevel, PerformanceTier tier, float scale, bool onDemand)
    {
        var phone = new Device(DeviceKind.Phone) { SystemMemoryMegabytes = megabytes, ShaderLevel = shaderLevel };
        using var game = new TestGame(new TestOptions { Device = phone });

        Assert.False(GooglePlayGamesPC.IsRunningOnDesktop);
        Assert.Equal((tier, scale, onDemand), (CurrentTier, RenderTextureHeightScale, UseOnDemandRenderTextures));
    }

    [Fact]
    public void A_computer_keeps_full_quality_however_weak_it_is()
    {
        // So little memory would put a phone in the lowest tier.
        var computer = new Device(DeviceKind.Pc) { SystemMemoryMegabytes = 2048 };
        using var game = new TestGame(new TestOptions { Device = computer });

        Assert.True(GooglePlayGamesPC.IsRunningOnDesktop);
        Assert.Equal((1, -1, false), (RenderTextureHeightScale, TargetFrameRate, UseOnDemandRenderTextures));
    }
}
