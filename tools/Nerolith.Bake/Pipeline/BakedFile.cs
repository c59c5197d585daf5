using System.Text.Json;

namespace Nerolith.Bake;

/// <summary>One file of the game's content folder.</summary>
internal sealed record BakedFile(string Path, byte[] Bytes)
{
    public static BakedFile Json<T>(string path, T value) => new(path, JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>Leaves an equal file untouched, so that the build does not copy it again.</summary>
    public void WriteUnder(string folder)
    {
        var file = new FileInfo(System.IO.Path.Combine(folder, Path));
        if (file.Exists && file.Length == Bytes.Length && File.ReadAllBytes(file.FullName).SequenceEqual(Bytes))
            return;
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, Bytes);
    }
}
