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
    public static StorageReason? Note(StorageReason? problem, Exception? fault, string kind)
    {
        var folder = $"The data folder {PlatformBase.MountPoint?.BasePath}";
        var reason = fault is null ? (StorageReason?)null : StorageReason.Of(fault);
        return Note(folder, problem is not null, reason, fault?.Message, kind);
    }

    /// <param name="folder">The folder as the log names it, such as "The data folder /home/pilot/Vantor".</param>
    /// <param name="wasFailing">Whether the last such write failed.</param>
    /// <param name="reason">What this write found, or null when it worked.</param>
    /// <param name="message">The whole message for the log, where it says more than the reason's words.</param>
    /// <param name="kind">What such writes keep, as the log names it.</param>
    /// <returns>The reason to keep from now on, or null.</returns>
    public static StorageReason? Note(
        string folder, bool wasFailing, StorageReason? reason, string? message, string kind)
    {
        if (reason is { } failure && !wasFailing)
        {
            var explained = failure.Explained.Length > 0 ? $" ({failure.Explained})" : "";
            Log.Warning($"{folder} takes no {kind}: {message ?? failure.Words}{explained}");
        }
        else if (reason is null && wasFailing)
            Log.Info($"{folder} takes {kind} again.");
        return reason;
    }
}
