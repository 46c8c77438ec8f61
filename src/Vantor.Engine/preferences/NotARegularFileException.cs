namespace Vantor.Engine;

/// <summary>
/// A pipe, a socket, a device or a folder stands where a file belongs: a state of the disk that a reader may meet,
/// and no fault of the reader's.
/// </summary>
public sealed class NotARegularFileException(string path) : IOException($"'{path}' is not a regular file.");
