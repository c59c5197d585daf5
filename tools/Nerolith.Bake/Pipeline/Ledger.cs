using System.Collections.Concurrent;
using System.Text.Json;

namespace Nerolith.Bake;

/// <summary>Remembers which files each job made, to skip unchanged jobs and to clear away what nothing makes.</summary>
internal sealed class Ledger
{
    private readonly string path;
    private readonly string baked;
    private readonly Dictionary<string, string[]> previous;
    private readonly ConcurrentDictionary<string, string[]> current = [];

    public Ledger(string path, string baked)
    {
        this.path = path;
        this.baked = Directory.CreateDirectory(baked).FullName;
        previous = Read(path);
        // A run that is cut short must not leave a ledger that vouches for files it has since replaced.
        File.Delete(path);
    }

    public void Run(Job job)
    {
        var fingerprint = job.Fingerprint();
        if (previous.TryGetValue(fingerprint, out var made) && made.All(file => File.Exists(Path.Combine(baked, file))))
            current[fingerprint] = made;
        else if (job.Bake() is { } files)
            current[fingerprint] = Array.ConvertAll(files, Write);
    }

    public void Close()
    {
        var wanted = current.Values.SelectMany(files => files).ToHashSet();
        foreach (var file in Directory.GetFiles(baked, "*", SearchOption.AllDirectories))
            if (!wanted.Contains(SourceFile.RelativeName(baked, file)))
                File.Delete(file);
        File.WriteAllText(path, JsonSerializer.Serialize(current));
    }

    private string Write(BakedFile file)
    {
        file.WriteUnder(baked);
        return file.Path;
    }

    private static Dictionary<string, string[]> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            return [];
        }
    }
}
