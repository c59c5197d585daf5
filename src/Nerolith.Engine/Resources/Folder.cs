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
        using var file = Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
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

    private FileStream Create(string path)
    {
        var file = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return File.Create(file);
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
