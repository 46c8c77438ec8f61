namespace Vantor.Game;

/// <summary>The file system as the save code sees it. Paths are full ones, and callers close their streams.</summary>
public interface IMountPoint
{
    string BasePath { get; }

    Stream OpenRead(string path);

    bool FileExists(string path);

    bool DirectoryExists(string path);

    IReadOnlyList<string> GetFiles(string folder);

    IReadOnlyList<string> GetDirectories(string folder);

    /// <summary>
    /// Creates the file afresh in place of whatever stood at the path, and opens it: nothing that stood there, such as a
    /// pipe or a link, is written through.
    /// </summary>
    Stream CreateFile(string path);

    /// <summary>Opens the file for writing without emptying it, creating it when it is missing.</summary>
    Stream OpenWrite(string path);

    /// <summary>A missing file is no error.</summary>
    void DeleteFile(string path);

    /// <summary>Moves a file in one step, replacing whatever is at the new path.</summary>
    void RenameFile(string oldPath, string newPath);

    /// <summary>Creates the missing parents too; an existing folder is no error.</summary>
    void CreateDirectory(string path);

    void DeleteDirectory(string path, bool recursive);

    void RenameDirectory(string oldPath, string newPath);

    /// <summary>Groups the changes of one logical write until the token is disposed.</summary>
    IDisposable BeginWriteBlock();
}
