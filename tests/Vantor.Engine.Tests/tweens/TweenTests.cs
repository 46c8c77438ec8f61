/*
 * Checks tweens, sequences, ease curves and replayed feedbacks. The motion tests start an
 * animation on one shared Transform, advance simulated frames and read back its position or scale,
 * while the ease test samples the curves directly.
 */
namespace Vantor.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform target;

    public TweenTests() => target = NewObject().Transform;

    [Fact]
    public void A_tween_eases_out_from_where_it_finds_its_target_and_a_killed_one_runs_no_callback()
    {
        var completions = 0;
        target.TweenLocalY(10, 1).WithDelay(0.5f).OnComplete(() => completions++);
        target.LocalPosition = new Vector3(0, 2, 0);
        RunSeconds(1);
        // The start is read when the delay ends, as 2. Half a second into the ease, 1 - 0.5 * 0.5
        // = 0.75 of the way is 2 + 8 * 0.75 = 8; a start read at creation, as 0, would give 7.5.
        Assert.Equal(8, target.LocalPosition.Y, 0.001f);

        target.KillTweens();
        RunSeconds(1);

        Assert.Equal(8, target.LocalPosition.Y, 0.001f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_even_within_one_long_frame()
    {
        var seen = new List<float>();
        new Sequence()
            .Append(target.TweenLocalY(1, 0.02f))
            .Join(target.TweenScale(3, 0.01f))
            .AppendCallback(() => seen.Add(target.LocalPosition.Y))
            .Append(target.TweenLocalY(5, 0.02f))
            .InRealTime()
            .OnComplete(() => seen.Add(target.LocalPosition.Y));
        Time.Scale = 0;

        // This one frame outlasts the whole sequence of 0.04 seconds, yet the callback must still
        // see the first part's end value, 1, before the next part moves on to 5.
        Host.RunFrame(0.1);

        Assert.Equal([1, 5], seen);
        Assert.Equal(new Vector3(3), target.LocalScale);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_feedback_replayed_half_way_never_drifts()
    {
        var player = target.Object.Add(new FeedbackPlayer
        {
            Steps = [new ScaleFeedback { Duration = 0.5f }, new ShakeFeedback { Duration = 0.3f }],
        });
        for (var i = 0; i < 5; i++)
        {
            player.Play();
            RunFrames(5);
        }

        Assert.NotEqual(Vector3.One, target.LocalScale);
        // With the 5 frames since the last replay this makes 30, the length of the half-second
        // step. A replay that took the half-changed scale as its base would not end at one.
        RunFrames(25);

        Assert.Equal((false, Vector3.One), (player.IsPlaying, target.LocalScale));
        Assert.True(target.LocalPosition.Length() < 1e-5f);
    }
}
