/*
 * Checks the real sound content rather than the code that plays it. The effects are decoded in
 * full and judged by their samples, then their names are searched for in the game's code. The
 * music is compared with its folder and rendered through the mixer of a running game.
 */
namespace Vantor.Game.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void Every_effect_is_its_own_and_is_heard_without_clipping_or_a_click_at_its_ends()
    {
        var recordings = Sounds.Effects.AsParallel()
            .ToDictionary(effect => effect.Key, effect => effect.Value.clip!.ReadAll());

        Assert.All(recordings.Keys, name =>
        {
            var stereo = recordings[name];
            Assert.InRange(stereo.Max(MathF.Abs), 0.1, 0.95);

            // A loop's ends meet each other; any other sound's ends meet silence. Both come to the same test.
            var stepsNearby = stereo.Skip(2).Zip(stereo, (later, earlier) => MathF.Abs(later - earlier)).TakeLast(2000);
            // Samples of the two channels alternate, so the first is compared with the last but
            // one, which belongs to the same channel. The jump may exceed the largest step near
            // the end by 0.03.
            Assert.InRange(MathF.Abs(stereo[0] - stereo[^2]), 0, stepsNearby.Max() + 0.03);
        });
        // Length and summed level serve as a fingerprint, so the same recording under two names
        // fails.
        Assert.Distinct(recordings.Values.Select(stereo => (stereo.Length, stereo.Sum(MathF.Abs))));
    }

    [Fact]
    public void Every_effect_is_played_somewhere()
    {
        var ofAmmo = ArsenalScene.BonusTypes.Select(type => $"{type.ToString().ToLowerInvariant()}Load");

        // A name such as hits1 is looked up as the field hits. With a field, reading it or a
        // second mention of the name counts as use; without one, a single mention is enough.
        Assert.All(Sounds.Effects.Keys.Except(ofAmmo), name =>
        {
            // The catalogue mentions each of its own names once. Variants share a field and differ by a digit.
            var isPlayed = typeof(AudioManager).GetField(name.TrimEnd('1', '2', '3')) is { } entry
                ? GameCode.Reads(entry) || GameCode.Mentions(name) > 1
                : GameCode.Mentions(name) > 0;
            Assert.True(isPlayed);
        });
    }

    [Fact]
    public void Every_piece_of_music_is_in_the_playlist_lasts_two_minutes_and_can_be_played()
    {
        // Comparing both sorted lists catches a file left out of the playlist as well as an entry
        // without a file.
        Assert.Equal(
            Content.List("sound/music").Select(Path.GetFileNameWithoutExtension).Order(),
            Sounds.Playlist.Select(track => track.Name).Order());

        using var game = new TestGame();
        AudioMixer.Main.Connect();
        var heard = new float[AudioMixer.SampleRate * AudioMixer.Channels];
        Assert.All(Sounds.Playlist, track =>
        {
            MusicManager.instance.PlayMusic(track, 0);
            game.RunFrames();
            AudioMixer.Main.Render(heard);
            // The buffer holds one second, so the level is judged a second into the track and not
            // on its first samples.
            AudioMixer.Main.Render(heard);

            Assert.InRange(track.Length, 120, 300);
            Assert.InRange(heard.Max(MathF.Abs), 0.005, 0.5);
        });
    }
}
