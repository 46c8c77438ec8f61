namespace Vantor.Platform;

/// <summary>Answers which optional features the device has.</summary>
public sealed class PackageManager(IReadOnlyCollection<string> features)
{
    /// <summary>Reported where the phone game is played on a computer.</summary>
    public const string PcFeature = "com.google.android.play.feature.HPE_EXPERIENCE";

    public bool HasSystemFeature(string name) => features.Contains(name);
}
