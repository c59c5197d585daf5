using System.Security.Cryptography;

namespace Nerolith.Bake;

/// <summary>A file to bake, with the name by which the game will ask for it.</summary>
internal sealed class SourceFile(string path, string name)
{
    public string Path => path;
    public string Name => name;
    public byte[] Bytes => field ??= File.ReadAllBytes(path);

    /// <summary>Changes with the file's name, its bytes and the tool that bakes it.</summary>
    public string Fingerprint =>
        field ??= $"{name} {Convert.ToHexString(SHA256.HashData(Bytes))} {typeof(SourceFile).Module.ModuleVersionId}";

    public static SourceFile[] Under(string folder, string ending) =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(folder, "*" + ending, SearchOption.AllDirectories)
                    .Select(file => new SourceFile(file, RelativeName(folder, file)[..^ending.Length]))
                    .OrderBy(source => source.Name, StringComparer.Ordinal),
            ]
            : [];

    public static string RelativeName(string folder, string file) =>
        System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/');

    public StreamReader OpenText() => new(new MemoryStream(Bytes));
}
