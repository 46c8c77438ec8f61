namespace Vantor.Game;

/// <summary>
/// Follows how one kind of write to a folder fares, so that failing saves and failing settings in the data folder, and
/// failing saves in the cloud's folder, are told alike. The log hears once when such writes begin to fail, with the
/// folder and the reason, and once when they work again.
/// </summary>
internal static class DataFolderWrites
{
    /// <param name="problem">The reason kept since the last such write, or null when that one worked.</param>
    /// <param name="fault">What this write found, or null when it worked.</param>
    /// <param name="kind">What such writes keep, as the log names it.</param>
    /// <returns>The reason to keep from now on, or null.</returns>
    /// <remarks>
    /// A file in the way the system calls a path that cannot be found, which would send the player looking for what
    /// is there already, so the game names that file in its own words.
    /// </remarks>
    public static string? Note(string? problem, Exception? fault, string kind)
    {
        var folder = $"The data folder {PlatformBase.MountPoint?.BasePath}";
        var reason = Note(folder, problem is not null, fault?.Message, kind);
        return fault is FileInTheWayException obstacle
            ? Localisation.Get("Menu", "Menu.FileInTheWay", obstacle.File)
            : reason;
    }

    /// <param name="folder">The folder as the log names it, such as "The data folder /home/pilot/Vantor".</param>
    /// <param name="wasFailing">Whether the last such write failed.</param>
    /// <param name="failure">What this write found, in the system's words, or null when it worked.</param>
    /// <param name="kind">What such writes keep, as the log names it.</param>
    /// <returns>The reason to keep from now on, or null.</returns>
    public static string? Note(string folder, bool wasFailing, string? failure, string kind)
    {
        if (failure is not null && !wasFailing)
            Log.Warning($"{folder} takes no {kind}: {failure}");
        else if (failure is null && wasFailing)
            Log.Info($"{folder} takes {kind} again.");
        return failure is null ? null : ReasonOf(failure);
    }

    /// <summary>
    /// The system's words for what went wrong, without the path of the file that it may add: the player is shown the
    /// folder already, and a long path would fill the notice.
    /// </summary>
    private static string ReasonOf(string message)
    {
        var path = message.LastIndexOf(" : '", StringComparison.Ordinal);
        return path > 0 && message.EndsWith('\'') ? message[..path] : message;
    }
}
