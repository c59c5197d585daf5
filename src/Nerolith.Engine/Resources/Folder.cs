namespace Nerolith.Engine;

#pragma warning disable RS0030 // The one door to the file system.

/// <summary>Files under one root, named by relative paths that cannot leave it. Tests override steps to fail them.</summary>
public class Folder(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string path) => Locate(path) is { } file && File.Exists(file);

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
    /// is created if missing and is never written. A folder where no file can be made cannot be locked, and needs no
    /// lock: nothing can be saved there.
    /// </summary>
    public IDisposable? TryLock(string path)
    {
        try
        {
            return Create(path, FileMode.OpenOrCreate);
        }
        catch (IOException) when (Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new MemoryStream();
        }
    }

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

    // Not shared, which also locks the file against other processes. Unbuffered, so that a write that fails leaves
    // nothing to flush when the file closes.
    private FileStream Create(string path, FileMode mode)
    {
        var file = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return new FileStream(file, mode, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
    }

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
