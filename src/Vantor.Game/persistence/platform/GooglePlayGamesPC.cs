namespace Vantor.Game;

/// <summary>Tells the phone game's edition for computers from the one on phones.</summary>
public static class GooglePlayGamesPC
{
    private static bool? s_isRunningOnDesktop;

    public static bool IsRunningOnDesktop => s_isRunningOnDesktop ??= CheckFeature();

    private static bool CheckFeature() =>
        Device.Current.Activity.GetPackageManager().HasSystemFeature(PackageManager.PcFeature);
}
