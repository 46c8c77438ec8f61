namespace Vantor.Game;

/// <summary>
/// Follows how one kind of write to the data folder fares, so that failing saves and failing settings are told alike.
/// The log hears once when such writes begin to fail, with the folder and the reason, and once when they work again.
/// </summary>
internal static class DataFolderWrites
{
    /// <param name="problem">The reason kept since the last such write, or null when that one worked.</param>
    /// <param name="fault">What this write found, or null when it worked.</param>
    /// <param name="kind">What such writes keep, as the log names it.</param>
    /// <returns>The reason to keep from now on, or null.</returns>
    public static string? Note(string? problem, Exception? fault, string kind)
    {
        var folder = PlatformBase.MountPoint?.BasePath;
        if (fault is not null && problem is null)
            Log.Warning($"The data folder {folder} takes no {kind}: {fault.Message}");
        else if (fault is null && problem is not null)
            Log.Info($"The data folder {folder} takes {kind} again.");
        return fault is null ? null : ReasonOf(fault);
    }

    /// <summary>
    /// The system's words for what went wrong, without the path of the file that it may add: the player is shown the
    /// folder already, and a long path would fill the notice.
    /// </summary>
    /// <remarks>
    /// A file in the way the system calls a path that cannot be found, which would send the player looking for what
    /// is there already, so the game names that file in its own words.
    /// </remarks>
    private static string ReasonOf(Exception fault)
    {
        if (fault is FileInTheWayException obstacle)
            return Localisation.Get("Menu", "Menu.FileInTheWay", obstacle.File);
        var message = fault.Message;
        var path = message.LastIndexOf(" : '", StringComparison.Ordinal);
        return path > 0 && message.EndsWith('\'') ? message[..path] : message;
    }
}
