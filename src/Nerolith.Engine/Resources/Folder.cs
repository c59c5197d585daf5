namespace Nerolith.Engine;

#pragma warning disable RS0030 // The one door to the file system.

/// <summary>Files under one root, named by relative paths that cannot leave it. Tests override steps to fail them.</summary>
public class Folder(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string path) => Locate(path) is { } file && File.Exists(file);

    /// <summary>Whether the subfolder is there, empty or not.</summary>
    public bool HasFolder(string path) => Locate(path) is { } folder && Directory.Exists(folder);

    /// <summary>The file's length in bytes; 0 if there is none.</summary>
    public long SizeOf(string path) => Exists(path) ? new FileInfo(FullPath(path)).Length : 0;

    /// <summary>The file's bytes, or null if there is none. A file that cannot be read throws.</summary>
    public virtual byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public virtual string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>Creates or replaces a file, and returns when its bytes are on the disk.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Create(path, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Creates a file that must not exist yet, and returns when its bytes are on the disk. Whatever lies at the path,
    /// a symbolic link included, makes it throw without being opened.
    /// </summary>
    public virtual void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        using (var file = Create(path, FileMode.CreateNew))
            try
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
                return;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The file is this call's own: a full disk leaves no empty one behind.
                file.Dispose();
                File.Delete(file.Name);
                throw;
            }
    }

    /// <summary>
    /// Holds a lock on a file of this folder until disposed, or gives null while another process holds it. The file
    /// is created if missing and is never written. A folder that cannot be written still locks the file that an
    /// earlier run left there; one that has none cannot be locked, and needs no lock: nothing can be saved there.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">
    /// The file is there, in a folder that can be written, but cannot be opened at all, as when its permissions were
    /// taken: it locks nothing, and whether another process holds it cannot be told.
    /// </exception>
    public IDisposable? TryLock(string path)
    {
        try
        {
            return Create(path, FileMode.OpenOrCreate);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!Exists(path))
                return new MemoryStream();
        }
        // Read-only, or held: a lock taken for reading tells the two apart.
        try
        {
            return Open(path, FileMode.Open, FileAccess.Read);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            if (CanCreateFiles(path))
                throw;
            return new MemoryStream();
        }
    }

    /// <summary>Whether a new file can be made beside the given one: an empty one is, and deleted at once.</summary>
    private bool CanCreateFiles(string beside)
    {
        var probe = $"{beside}.{Environment.ProcessId}.tmp";
        try
        {
            Create(probe, FileMode.CreateNew).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        File.Delete(FullPath(probe));
        return true;
    }

    /// <summary>
    /// Opens a file to be written afresh, held against other processes until disposed. One that another process holds
    /// throws and keeps its bytes: it is emptied only once it is this process's.
    /// </summary>
    public Stream Rewrite(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);
        var file = new FileStream(FullPath(path), FileMode.OpenOrCreate, FileAccess.Write, HeldForWriting, 0);
        file.SetLength(0);
        return file;
    }

    // Windows keeps every program to the sharing that the holder allows, so readers may read while writers are kept
    // out; elsewhere only an exclusive lock keeps another copy out, and a reader that takes no lock still reads.
    private static FileShare HeldForWriting => OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;

    public virtual void Move(string from, string to, bool overwrite) =>
        File.Move(FullPath(from), FullPath(to), overwrite);

    public virtual void Delete(string path) => File.Delete(FullPath(path));

    /// <summary>The paths of all files in a subfolder and below, sorted.</summary>
    public IEnumerable<string> List(string subfolder, string pattern = "*") =>
        Locate(subfolder) is { } folder && Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>For libraries that open files themselves.</summary>
    public string FullPath(string path) =>
        Locate(path) ?? throw new IOException($"'{path}' does not lie in the folder '{Root}'.");

    private FileStream Create(string path, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);
        return Open(path, mode, FileAccess.ReadWrite);
    }

    // Not shared, which also locks the file against other processes, even when opened for reading. Unbuffered, so
    // that a write that fails leaves nothing to flush when the file closes. Tests override it to refuse an access.
    protected virtual FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(FullPath(path), mode, access, FileShare.None, bufferSize: 0);

    private string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(path, Root);
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : null;
    }
}
