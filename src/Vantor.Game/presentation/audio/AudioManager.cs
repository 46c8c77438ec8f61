/*
 * Takes requests for sounds, drops those that a throttle holds back and passes the rest to
 * AudioSourcePool, at once or after a delay. PlayClip checks the clip and the throttles before it
 * plays or queues, while PlayClipAfterDelay queues without asking the throttles. OnUpdate plays a
 * queued sound in the first update at or after its due time. Until OnCreate has built the
 * throttles, their list is empty and holds nothing back.
 */
namespace Vantor.Game;

/// <summary>The catalogue through which every effect is played; it thins out the frequent ones.</summary>
public sealed partial class AudioManager : Component
{
    public static AudioManager instance = null!;

    /// <summary>The throttles' base hold time in seconds.</summary>
    public float defaultTimer;

    private readonly List<DelayedSound> delayedSounds = [];
    private SoundThrottle[] throttles = [];

    public void PlayClip(SoundClip sound, AudioChannel channel, float volumeAddition = 0)
    {
        if (sound.clip is null)
        {
            Log.Warning("Tried to play a null sound clip.");
            return;
        }

        if (!ShouldPlayClip(sound))
            return;

        if (sound.delay == 0)
            PlayNow(sound, channel, volumeAddition);
        else
            PlayClipAfterDelay(sound, channel, sound.delay, volumeAddition);
    }

    /// <summary>Asking counts as playing: a yes starts the hold time of the clip's group.</summary>
    public bool ShouldPlayClip(SoundClip sound)
    {
        foreach (var throttle in throttles)
        {
            // Covers comes first because TryPass is more than a question: a pass starts the hold
            // time, which must not happen for a clip of another group.
            if (throttle.Covers(sound.clip) && !throttle.TryPass(defaultTimer))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The due time is fixed on the channel's clock: an SFX queued at 10 with a delay of 0.5 plays
    /// once Time.Now reaches 10.5.
    /// </summary>
    public void PlayClipAfterDelay(SoundClip sound, AudioChannel channel, float delay, float volumeAddition = 0) =>
        delayedSounds.Add(new DelayedSound(sound, channel, volumeAddition, Now(channel) + delay));

    protected override void OnCreate()
    {
        const float Full = 1;
        const float Half = 0.5f;
        instance = this;
        // Built here because a field initialiser could not refer to the clips of the instance.
        throttles =
        [
            new(Full, [collectableTouched]),
            new(Full, [orePickup]),
            new(Full, [plinkoPeg]),
            new(Full, [scoreZone]),
            new(Half, hits),
            new(Half, electricHits),
            new(Half, [asteroidDestroyed]),
            new(Half, [electricalAsteroidDestroyed]),
            new(Full, [spacemineDestroyed]),
            new(Half, [artifactHover]),
            new(Half, [lootToolTip]),
            new(Half, [buttonHover], realTime: true),
            new(Half, [plinkoPegUpgrade]),
            new(Half, [duplipegTouched]),
            new(Half, [refinerTouched]),
        ];
    }

    protected override void OnStart()
    {
        // Not sooner: on a machine with few cores it would take time from the start-up.
        if (AudioMixer.Main.IsConnected)
            After(Wait.Until(() => MainSceneStartupReadySignal.IsReady), Sounds.LoadInBackground);
    }

    protected override void OnUpdate()
    {
        // Runs backwards, so that removing an entry shifts only those already looked at.
        for (var i = delayedSounds.Count - 1; i >= 0; i--)
        {
            var (sound, channel, volumeAddition, dueAt) = delayedSounds[i];
            if (Now(channel) < dueAt)
                continue;

            // Taken out before it plays, so a sound whose playing throws is not tried again in the
            // next update.
            delayedSounds.RemoveAt(i);
            PlayNow(sound, channel, volumeAddition);
        }
    }

    /// <summary>
    /// Queueing and the due check both read the time here, which keeps them on the same clock for a
    /// channel.
    /// </summary>
    private static double Now(AudioChannel channel) => channel == AudioChannel.SFX ? Time.Now : Time.RealNow;

    private static void PlayNow(SoundClip sound, AudioChannel channel, float volumeAddition) =>
        AudioSourcePool.instance.PlaySound(
            sound.clip, channel, sound.volume + volumeAddition, sound.startTime, sound.isRandomPitch);

    private readonly record struct DelayedSound(SoundClip Sound, AudioChannel Channel, float Addition, double DueAt);
}
