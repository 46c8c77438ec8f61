/*
 * Gives each effect a source that is neither playing nor held by a pause, and adds a source when
 * there is none. PlaySound sets the mixer group and the pause behaviour anew each time, since the
 * source may last have served another channel, and then starts the clip. SetGameplayPaused only
 * records which sources are held, so that they are not handed out; it pauses nothing itself.
 */
namespace Vantor.Game;

/// <summary>The sources that effects play on; a pause holds the game's sounds but not the menus'.</summary>
public sealed class AudioSourcePool : Component
{
    private const float PitchSpread = 0.03f;

    public static AudioSourcePool instance = null!;

    public int initialPoolSize = 10;
    public required MixerGroup musicGroup;
    public required MixerGroup uiGroup;
    public required MixerGroup sfxGroup;

    private readonly List<AudioSource> pool = [];
    private readonly HashSet<AudioSource> pausedSources = [];
    private int nextIndex;
    private bool gameplayPaused;

    public IReadOnlyList<AudioSource> Sources => pool;

    public void PlaySound(AudioClip? clip, AudioChannel channel, float volume, float startTime, bool randomPitch)
    {
        if (clip is null)
            return;

        var source = GetAvailableSource();
        source.Group = GetMixerGroup(channel);
        source.IgnoreListenerPause = channel != AudioChannel.SFX;
        // SetGameplayPaused marked only what was playing at that moment, so an effect started
        // during the pause has to be marked here.
        if (channel == AudioChannel.SFX && gameplayPaused)
            pausedSources.Add(source);
        PlayClip(source, clip, volume, startTime, randomPitch);
    }

    public void SetGameplayPaused(bool paused)
    {
        gameplayPaused = paused;
        if (paused)
            pausedSources.UnionWith(pool.Where(source => source.IsPlaying && !source.IgnoreListenerPause));
        else
            pausedSources.Clear();
    }

    public void StopGameplaySounds()
    {
        foreach (var source in pool.Where(source => !source.IgnoreListenerPause))
            source.Stop();
        // Stopped sources have nothing left to resume, so they may be handed out again even while
        // the pause lasts.
        pausedSources.Clear();
    }

    protected override void OnCreate()
    {
        // The first pool outlives its scene, so a later one gives way to it.
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Scenes.KeepAcrossScenes(Object);
        for (var i = 0; i < initialPoolSize; i++)
            pool.Add(CreateNewAudioSource(i));
    }

    private static void PlayClip(AudioSource source, AudioClip clip, float volume, float startTime, bool isRandomPitch)
    {
        // A random pitch lies between 0.97 and 1.03.
        source.Pitch = isRandomPitch ? Rng.Looks.Range(1 - PitchSpread, 1 + PitchSpread) : 1;
        source.Clip = clip;
        source.Volume = volume;
        source.Position = startTime;
        source.Play();
    }

    private AudioSource GetAvailableSource()
    {
        for (var i = 0; i < pool.Count; i++)
        {
            // The search begins after the source handed out last and wraps round: with 10 sources
            // and nextIndex at 9, it tries 9, then 0, then 1.
            var index = (nextIndex + i) % pool.Count;
            if (pool[index].IsPlaying || pausedSources.Contains(pool[index]))
                continue;

            nextIndex = (index + 1) % pool.Count;
            return pool[index];
        }

        pool.Add(CreateNewAudioSource(pool.Count));
        // The new source sits at the end and is about to play, so the next search begins at the
        // front.
        nextIndex = 0;
        return pool[^1];
    }

    private AudioSource CreateNewAudioSource(int index) =>
        Object.CreateChild($"PooledAudioSource_{index}").Add(new AudioSource());

    private MixerGroup GetMixerGroup(AudioChannel channel) => channel switch
    {
        AudioChannel.Music => musicGroup,
        AudioChannel.UI => uiGroup,
        _ => sfxGroup,
    };
}
