namespace Nerolith.Testing;

/// <summary>An empty folder that is deleted with all it holds when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("nerolith-").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Write(string file, string text) =>
        new Folder(Path).Write(file, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The name and the bytes of each file in it, to compare with those of another moment.</summary>
    public Dictionary<string, string> Contents() =>
        Directory
            .EnumerateFiles(Path)
            .ToDictionary(
                file => System.IO.Path.GetFileName(file),
                file => Convert.ToBase64String(File.ReadAllBytes(file))
            );

    /// <summary>Holds a file as another program would, so that no one else can open it until disposed.</summary>
    public IDisposable Hold(string file) =>
        new FileStream(PathOf(file), FileMode.Open, FileAccess.Read, FileShare.None);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
