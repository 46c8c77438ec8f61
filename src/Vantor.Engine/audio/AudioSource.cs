namespace Vantor.Engine;

/// <summary>Plays one clip at a time, on real time. Switching it or its object off stops it.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;

    private Voice? voice;
    private double position;
    private double clockAtPosition;

    /// <summary>The clip, the group and <see cref="Loop"/> are set before <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The master when none is given.</summary>
    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }
    public bool IgnoreListenerPause { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1;

    /// <summary>True from <see cref="Play"/> to the end of the clip, also while the listener is paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; set it to start, or go on, from there.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = value > 0 ? value : 0;
            if (IsPlaying)
                BeginAtPosition();
        }
    }

    private bool IsHeld => AudioListener.Paused && !IgnoreListenerPause;

    /// <summary>Plays from <see cref="Position"/>; a source that is already playing starts over.</summary>
    public void Play()
    {
        if (Clip is null || !Enabled || !Object.IsActive)
            return;
        if (IsPlaying)
            position = 0;
        IsPlaying = true;
        BeginAtPosition();
    }

    /// <summary>Falls silent and keeps the position for the next <see cref="Play"/>.</summary>
    public void Pause()
    {
        IsPlaying = false;
        ReleaseVoice(fadeOut: true);
    }

    public void Stop()
    {
        Pause();
        position = 0;
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        SteerVoice();
        if (!IsHeld)
            position += (Time.RealNow - clockAtPosition) * Pitch;
        clockAtPosition = Time.RealNow;

        var length = Clip?.Length ?? 0;
        if (Loop && length > 0)
            position %= length;

        if (position < length)
            return;

        ReleaseVoice(fadeOut: Loop);
        Stop();
    }

    private void BeginAtPosition()
    {
        clockAtPosition = Time.RealNow;
        ReleaseVoice(fadeOut: true);
    }

    // Voices begin here, late in the frame, so the order in which a caller sets things makes no difference.
    private void SteerVoice()
    {
        var mixer = AudioMixer.Main;
        if (!mixer.IsConnected || Clip is null)
            return;

        var isNew = voice is null;
        voice ??= mixer.TakeVoice();
        voice.Volume = Volume;
        voice.Pitch = Pitch;
        voice.IsHeld = IsHeld;
        if (!isNew)
            return;

        voice.Prepare(Clip, Group ?? mixer.Master, Position, Loop);
        mixer.Start(voice);
    }

    private void ReleaseVoice(bool fadeOut)
    {
        voice?.Release(fadeOut);
        voice = null;
    }
}
