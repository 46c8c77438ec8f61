/*
 * Turns the command line into a record of settings whose folders are absolute paths. Parse reads
 * each option from the Arguments, fills in a default where one was not given, and calls
 * RejectTheRest before it returns.
 */
namespace Vantor.Desktop;

/// <summary>What the command line asks of this launch.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: vantor [options]

          --data-dir DIR      where saves, preferences and the log are kept
                              (default: Vantor in the user's application-data folder)
          --cloud-dir DIR     the folder that stands for the cloud (default: cloud in the data folder)
          --device pc|phone   the device to behave as; on a phone the mouse is a finger (default: pc)
          --size WxH          the window's size at the start (default: 1280x720)
          --debug-tools       switch the developer's tools on
          --help              show this text
          --version           show the version
        """;

    public required string DataDirectory { get; init; }
    public required string CloudDirectory { get; init; }
    public DeviceKind Device { get; init; }
    public WindowSize Size { get; init; } = WindowSize.Default;
    public bool DebugTools { get; init; }

    public static LaunchOptions Parse(Arguments arguments)
    {
        // The data folder is settled first, because the cloud folder defaults to a place inside
        // it: --data-dir /tmp/v alone gives /tmp/v/cloud. GetFullPath ties a relative path to the
        // working directory at launch, so a later change of directory does not move the saves.
        string data = Path.GetFullPath(arguments.Text("--data-dir") ?? DefaultDataDirectory());
        var options = new LaunchOptions
        {
            DataDirectory = data,
            CloudDirectory = Path.GetFullPath(arguments.Text("--cloud-dir") ?? Path.Combine(data, "cloud")),
            Device = arguments.Device(),
            Size = arguments.Size(),
            DebugTools = arguments.Flag("--debug-tools"),
        };
        // Stays below the last option that is read, since one asked for after it would already
        // count among the rest.
        arguments.RejectTheRest();
        return options;
    }

    private static string DefaultDataDirectory()
    {
        // Unless told not to verify, the lookup answers with an empty path for a folder that does not exist yet.
        string applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(applicationData, "Vantor");
    }
}
