/*
 * Plays music on two sources, one active and the other free to fade in the next track.
 * BeginPlaylist starts an endless routine that plays track 0, waits for its length in real time,
 * and then keeps drawing tracks and handing them to PlayMusic. PlayMusic starts a crossfade, which
 * makes the new source the active one at its end. TweenFilters moves the mixer's two filters in a
 * routine of its own, independent of the track changes.
 */
namespace Vantor.Game;

/// <summary>Plays the opening track and then the others in shuffled rounds, muffled outside expeditions.</summary>
public sealed class MusicManager : Component
{
    public const string LowPassParameter = "LowpassFilter";
    public const string HighPassParameter = "HighpassFilter";

    private const float filterOnLowPass = 2700;
    private const float filterOnHighPass = 700;
    private const float filterOffLowPass = 22000;
    private const float filterOffHighPass = 10;

    public static MusicManager instance = null!;

    public required AudioSource sourceA;
    public required AudioSource sourceB;
    public required AudioClip[] playlist;
    public required AudioMixer musicMixer;
    public float fadeDuration = 1;
    public float maxVolume = 1;

    private readonly List<int> remainingTracks = [];
    private bool isPlayingSequence;
    private Routine? currentTween;
    private Routine? crossfade;

    public AudioSource activeSource { get; private set; } = null!;

    public void BeginPlaylist()
    {
        // The flag is set by the routine and never cleared, so further calls do nothing. An empty
        // playlist must not start, as the routine reads track 0 at once.
        if (!isPlayingSequence && playlist.Length > 0)
            StartRoutine(PlayPlaylist());
    }

    public void PlayMusic(AudioClip? clip, float fadeTime)
    {
        if (clip is not null && !(activeSource.Clip == clip && activeSource.IsPlaying))
            RestartRoutine(ref crossfade, Crossfade(clip, fadeTime));
    }

    public void TweenFilters(bool filterOn, float duration) => RestartRoutine(ref currentTween, filterOn
        ? MoveFilters(filterOnLowPass, filterOnHighPass, duration)
        : MoveFilters(filterOffLowPass, filterOffHighPass, duration));

    public void SetVolume(float volume) => sourceA.Volume = sourceB.Volume = volume;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Scenes.KeepAcrossScenes(Object);
        sourceA.IgnoreListenerPause = sourceB.IgnoreListenerPause = true;
        activeSource = sourceA;
    }

    private IEnumerator<Wait> PlayPlaylist()
    {
        isPlayingSequence = true;
        PlayMusic(playlist[0], 0);
        yield return Wait.RealSeconds(playlist[0].Length);

        while (true)
        {
            // A track that follows itself must have ended, or the request would be taken for a repeated one.
            activeSource.Stop();
            var track = playlist[TakeNextTrack()];
            PlayMusic(track, fadeDuration);
            yield return Wait.RealSeconds(track.Length);
        }
    }

    private int TakeNextTrack()
    {
        if (playlist.Length == 1)
            return 0;
        // With four tracks a round holds 1, 2 and 3, drawn in random order; track 0 opens the
        // playlist and is not drawn again. The last track of a round may also be the first of the
        // next.
        if (remainingTracks.Count == 0)
            remainingTracks.AddRange(Enumerable.Range(1, playlist.Length - 1));

        var track = Rng.Looks.Pick(remainingTracks);
        remainingTracks.Remove(track);
        return track;
    }

    private IEnumerator<Wait> Crossfade(AudioClip clip, float fadeTime)
    {
        var oldSource = activeSource;
        var newSource = oldSource == sourceA ? sourceB : sourceA;
        newSource.Clip = clip;
        newSource.Volume = 0;
        newSource.Play();

        // A fade time of 0 skips the loop, so nothing is divided by zero. Otherwise the two
        // volumes add up to maxVolume: at 1 and a quarter of the way, they are 0.25 and 0.75.
        for (var t = 0f; t < fadeTime;)
        {
            t += Time.RealDelta;
            newSource.Volume = maxVolume * Maths.Clamp01(t / fadeTime);
            oldSource.Volume = maxVolume - newSource.Volume;
            yield return Wait.NextFrame;
        }

        oldSource.Stop();
        oldSource.Volume = 0;
        newSource.Volume = maxVolume;
        // Changed only at the end, so a fade that replaces this one midway still takes the old
        // source as the one to fade out.
        activeSource = newSource;
    }

    private IEnumerator<Wait> MoveFilters(float lowPass, float highPass, float duration)
    {
        // Starting from the mixer's present values lets a move that replaces another carry on
        // without a jump. Halfway from 22000 to 2700 the low pass stands at 12350.
        var startLowPass = musicMixer.GetFloat(LowPassParameter);
        var startHighPass = musicMixer.GetFloat(HighPassParameter);
        for (var clock = 0f; clock < duration;)
        {
            clock += Time.Delta;
            musicMixer.SetFloat(LowPassParameter, Maths.Lerp(startLowPass, lowPass, clock / duration));
            musicMixer.SetFloat(HighPassParameter, Maths.Lerp(startHighPass, highPass, clock / duration));
            yield return Wait.NextFrame;
        }

        // The last step may run past the duration, and a duration of 0 skips the loop; either way
        // the filters end exactly on their targets.
        musicMixer.SetFloat(LowPassParameter, lowPass);
        musicMixer.SetFloat(HighPassParameter, highPass);
    }
}
