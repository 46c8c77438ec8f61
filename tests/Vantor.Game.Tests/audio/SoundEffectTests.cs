/*
 * Plays effects through the audio manager and reads the result from the sources of the pool. The
 * constructor silences what the game started by itself, so Playing names just the clips a test has
 * asked for. Time moves only when a test runs the game, which lets hold times, delays and pauses
 * be checked at chosen moments. The last test renders the mixer by hand and counts the bytes
 * allocated.
 */
namespace Vantor.Game.Tests;

public sealed class SoundEffectTests : IDisposable
{
    private readonly TestGame game = new();

    public SoundEffectTests()
    {
        // The hold time is fixed here because the first test looks at 0.1 and 0.2 seconds.
        Audio.defaultTimer = 0.2f;
        foreach (var source in Pool.Sources)
            source.Stop();
    }

    private static AudioManager Audio => AudioManager.instance;
    private static AudioSourcePool Pool => AudioSourcePool.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frequent_sound_is_dropped_until_its_groups_hold_time_has_passed()
    {
        // The second orePickup is dropped although its volume differs, and hits[2] is dropped
        // because it shares a group with hits[0]. Both crits sound, so six calls leave four
        // sources playing.
        Audio.PlayClip(Audio.orePickup, AudioChannel.SFX);
        Audio.PlayClip(Audio.orePickup with { volume = 1 }, AudioChannel.SFX);
        Audio.PlayClip(Audio.hits[0], AudioChannel.SFX);
        Audio.PlayClip(Audio.hits[2], AudioChannel.SFX);
        Audio.PlayClip(Audio.crit, AudioChannel.SFX);
        Audio.PlayClip(Audio.crit, AudioChannel.SFX);
        Assert.Equal(["crit", "crit", "hits1", "orePickup"], Playing());

        game.RunSeconds(0.1f);
        // After 0.1 seconds the hits may sound again while orePickup is still held; its 0.2
        // seconds end with the next step.
        Assert.True(Audio.ShouldPlayClip(Audio.hits[1]));
        Assert.False(Audio.ShouldPlayClip(Audio.orePickup));
        game.RunSeconds(0.1f);
        Assert.True(Audio.ShouldPlayClip(Audio.orePickup));
    }

    [Fact]
    public void During_a_pause_menu_sounds_go_on_and_the_games_sounds_wait()
    {
        Audio.PlayClip(Audio.orePickup, AudioChannel.SFX);
        Audio.PlayClip(Audio.buttonHover, AudioChannel.UI);
        SetPaused(true);
        Audio.PlayClip(Audio.crit, AudioChannel.SFX);
        Audio.PlayClip(Long("late in game") with { delay = 0.5f }, AudioChannel.SFX);
        Audio.PlayClip(Long("late in menu") with { delay = 0.5f }, AudioChannel.UI);

        game.RunSeconds(2);
        // The game's two short sounds still count as playing after two seconds, since the pause
        // holds them where they were. Of the delayed clips only the menu's has started.
        Assert.Equal(["crit", "late in menu", "orePickup"], Playing());
        Assert.True(Audio.ShouldPlayClip(Audio.buttonHover));
        // The hold time of a game sound stands still during the pause, whereas that of the menu
        // sound above has run out.
        Assert.False(Audio.ShouldPlayClip(Audio.orePickup));

        SetPaused(false);
        game.RunSeconds(2);
        // Once time moves again the short sounds finish and the delayed game sound begins.
        Assert.Equal(["late in game", "late in menu"], Playing());
    }

    [Fact]
    public void The_pool_grows_for_a_crowd_and_reuses_its_sources_once_the_games_sounds_are_stopped()
    {
        Audio.PlayClip(Long("menu"), AudioChannel.UI);
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 20; i++)
                Audio.PlayClip(Long("game"), AudioChannel.SFX);
            Assert.Equal(21, Playing().Length);
            // Stopping during a pause must free the paused sources too. If it did not, the second
            // round would need twenty new ones and the final count would pass 21.
            Pool.SetGameplayPaused(true);
            Pool.StopGameplaySounds();
        }

        Assert.Equal(["menu"], Playing());
        Assert.Equal(21, Pool.Sources.Count);
    }

    [Fact]
    public void An_empty_sound_is_a_warning()
    {
        Audio.PlayClip(default, AudioChannel.SFX);

        Assert.Empty(Playing());
        Assert.Contains("Tried to play a null sound clip.", game.Log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void Playing_and_mixing_make_no_garbage()
    {
        var mixer = AudioMixer.Main;
        mixer.Connect();
        // Room for one frame of sound at 60 frames a second.
        var heard = new float[AudioMixer.SampleRate / 60 * AudioMixer.Channels];
        long PlayForASecond()
        {
            var garbage = 0L;
            for (var frame = 0; frame < 60; frame++)
            {
                game.RunFrames();
                // Counting starts after the frame has run, so only the two plays and the rendering
                // are measured.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Audio.PlayClip(Audio.orePickup, AudioChannel.SFX);
                Audio.PlayClip(Audio.gunshot with { delay = 0.05f, isRandomPitch = false }, AudioChannel.SFX);
                mixer.Render(heard);
                garbage += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return garbage;
        }

        // Without the music, the non-zero sample asserted at the end has to come from the effects.
        MusicManager.instance.Object.SetActive(false);
        // Four unmeasured seconds let one-time allocations, such as growing the pool, happen
        // before the fifth is counted.
        for (var warmUp = 0; warmUp < 4; warmUp++)
            PlayForASecond();

        Assert.Equal(0, PlayForASecond());
        Assert.Contains(heard, sample => sample != 0);
    }

    private static SoundClip Long(string name) => new() { clip = AudioClip.Sampled(name, 60, _ => { }), volume = 1 };

    /// <summary>
    /// Sorting by name keeps the assertions independent of which source took which clip.
    /// </summary>
    private static string[] Playing() =>
        [.. Pool.Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order()];

    /// <summary>
    /// A pause has three parts here: the pool holds the gameplay sources, the time scale stops the
    /// game's clock and the listener is paused.
    /// </summary>
    private static void SetPaused(bool paused)
    {
        Pool.SetGameplayPaused(paused);
        Time.Scale = paused ? 0 : 1;
        AudioListener.Paused = paused;
    }
}
