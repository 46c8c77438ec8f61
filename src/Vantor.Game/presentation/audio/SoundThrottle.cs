namespace Vantor.Game;

/// <summary>Lets a group of clips start once for each hold time, however often they are asked for.</summary>
internal sealed class SoundThrottle(float holdShare, SoundClip[] sounds, bool realTime = false)
{
    private const double Tolerance = 1e-5;

    private readonly AudioClip?[] clips = Array.ConvertAll(sounds, sound => sound.clip);
    private double opensAt;

    public bool Covers(AudioClip? clip) => Array.IndexOf(clips, clip) >= 0;

    public bool TryPass(float baseHoldTime)
    {
        var now = realTime ? Time.RealNow : Time.Now;
        if (now < opensAt - Tolerance)
            return false;
        opensAt = now + baseHoldTime * holdShare;
        return true;
    }
}
