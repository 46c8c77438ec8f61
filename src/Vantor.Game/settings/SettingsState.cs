namespace Vantor.Settings;

public enum SettingsVolume { Master, Music, SFX, UI }

public enum SettingsBoolean { FloatingDamageText, Screenshake, CRT, VSync, CursorConfined, RunInBackground }

/// <summary>What an apply pass or a change notice concerns.</summary>
public enum SettingsChange { All, Audio, Display, Graphics, Gameplay, Language }

public enum FullscreenMode { Exclusive, FullscreenWindow, MaximizedWindow, Windowed }

/// <summary>The current value of every setting.</summary>
public sealed class SettingsState
{
    /// <summary>Decibels by <see cref="SettingsVolume"/>, from -80 (silent) to 0.</summary>
    public readonly float[] Volumes = new float[4];

    /// <summary>By <see cref="SettingsBoolean"/>.</summary>
    public readonly bool[] Booleans = new bool[6];

    public int ResolutionIndex;
    public FullscreenMode FullscreenMode;
    public float CursorScale;

    /// <summary>A locale code; empty until a language has been chosen or detected.</summary>
    public string Language = "";
}
