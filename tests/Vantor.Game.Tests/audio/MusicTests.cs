/*
 * Plays the music manager inside a TestGame, whose simulated seconds stand in for real ones.
 * Listen swaps the scene's manager for a small one whose clips are named by their index, so a run
 * of plays comes back as a string of digits that the tests compare. The filter test keeps the
 * scene's own manager and reads the swept values from the mixer.
 */
namespace Vantor.Game.Tests;

public sealed class MusicTests : IDisposable
{
    private readonly TestGame game = new();

    private static MusicManager Music => MusicManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_opening_track_plays_once_and_the_others_in_shuffled_rounds_even_while_paused()
    {
        var played = Listen(tracks: 4, plays: 19);

        // Nineteen plays are the opening track and eighteen more, which make six whole rounds of
        // three.
        var rounds = played[1..].Chunk(3).Select(round => new string(round)).ToArray();
        Assert.Equal('0', played[0]);
        Assert.All(rounds, round => Assert.Equal("123", string.Concat(round.Order())));
        // Two rounds may match by chance; the test fails only if all six have the same order.
        Assert.True(rounds.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(1, "000")]
    [InlineData(2, "011")]
    public void A_short_playlist_repeats_rather_than_falling_silent(int tracks, string expected) =>
        Assert.Equal(expected, Listen(tracks, plays: 3));

    [Fact]
    public void The_filters_turn_back_from_where_they_are_and_wait_out_a_pause()
    {
        static float LowPass() => AudioMixer.Main.GetFloat("LowpassFilter");
        Music.TweenFilters(false, 0);

        Music.TweenFilters(true, 1);
        game.RunSeconds(0.5f);
        Music.TweenFilters(false, 1);
        // The pause lasts twice as long as the sweep, so a sweep that ignored it would already
        // stand at 22000.
        Time.Scale = 0;
        game.RunSeconds(2);
        Assert.InRange(LowPass(), 11500, 13000);

        Time.Scale = 1;
        game.RunSeconds(1.1f);
        Assert.Equal((22000, 10), (LowPass(), AudioMixer.Main.GetFloat("HighpassFilter")));
    }

    private string Listen(int tracks, int plays)
    {
        // The old manager must be silent and out of the static field before the new one is added,
        // because Music reads that field from here on.
        Music.Object.SetActive(false);
        MusicManager.instance = null!;
        var player = Scenes.Root.CreateChild("Music");
        player.Add(new MusicManager
        {
            sourceA = player.Add(new AudioSource()),
            sourceB = player.Add(new AudioSource()),
            playlist = [.. Enumerable.Range(0, tracks).Select(index => AudioClip.Sampled($"{index}", 1, _ => { }))],
            musicMixer = AudioMixer.Main,
            fadeDuration = 0.1f,
        });
        Time.Scale = 0;
        AudioListener.Paused = true;
        Music.BeginPlaylist();
        // A second start must neither set both sources playing nor disturb the order.
        Music.BeginPlaylist();

        var played = "";
        for (var i = 0; i < plays; i++)
        {
            // Each clip lasts one second and is looked at halfway, when the 0.1 second fade is
            // over and one source alone should sound at full volume.
            game.RunSeconds(0.5f);
            var source = Assert.Single([Music.sourceA, Music.sourceB], source => source.IsPlaying);
            Assert.Equal(1, source.Volume);
            played += source.Clip!.Name;
            game.RunSeconds(0.5f);
        }

        return played;
    }
}
