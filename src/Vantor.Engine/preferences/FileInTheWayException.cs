namespace Vantor.Engine;

/// <summary>
/// A file stands where a folder belongs, so that nothing can be made in it: a state of the disk that the player can
/// mend, and which the system words only as a path that cannot be found.
/// </summary>
public sealed class FileInTheWayException(string file, Exception inner)
    : IOException($"'{file}' is a file, where a folder belongs.", inner)
{
    /// <summary>The file that stands in the way.</summary>
    public string File => file;
}
