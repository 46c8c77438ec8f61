namespace Vantor.Game;

public enum AudioChannel { Music, UI, SFX }

/// <summary>A sound with the way in which it is played.</summary>
public struct SoundClip
{
    public AudioClip? clip;
    public float volume;

    /// <summary>Seconds between the request and the sound.</summary>
    public float delay;

    /// <summary>Seconds into the clip at which it starts.</summary>
    public float startTime;

    public bool isRandomPitch;
}
