using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Nerolith.Sort;

/// <summary>
/// Level files as JSON, one a level, named in order by a list file in their folder. Each is checked before it is
/// played; one that cannot be is left out with its reason logged, and the others still play.
/// </summary>
internal static class LevelFiles
{
    public const string ListFile = "List.json";

    private static readonly JsonSerializerOptions reading = new(Json.Options)
    {
        RespectNullableAnnotations = true,
        PropertyNameCaseInsensitive = true,
    };

    /// <summary>Every playable level of a folder's list, in order; <paramref name="kind"/> names them in the log.</summary>
    public static List<T> Load<T>(string folder, string kind, Func<T, string?> findFault)
        where T : class
    {
        var levels = new List<T>();
        foreach (var name in ReadList(folder, kind))
        {
            var path = $"{folder}/{name}.json";
            var (level, fault) = (default(T), "it is missing");
            if (Storage.Content.ReadText(path) is { } text && TryParse(text, findFault, out level, out fault))
                levels.Add(level);
            else
                Log.Error($"The {kind} level '{path}' cannot be played: {fault}.");
        }
        return levels;
    }

    public static bool TryParse<T>(
        string text,
        Func<T, string?> findFault,
        [NotNullWhen(true)] out T? level,
        [NotNullWhen(false)] out string? fault
    )
        where T : class
    {
        try
        {
            level = JsonSerializer.Deserialize<T>(text, reading);
            fault = level is null ? "it holds no level" : findFault(level);
        }
        catch (JsonException error)
        {
            (level, fault) = (null, error.Message);
        }
        if (fault is not null)
            level = null;
        return fault is null;
    }

    private static IEnumerable<string> ReadList(string folder, string kind)
    {
        var path = $"{folder}/{ListFile}";
        try
        {
            if (Storage.Content.ReadText(path) is { } text)
                return JsonSerializer.Deserialize<string[]>(text, reading) ?? [];
            Log.Error($"The {kind} level list '{path}' is missing.");
        }
        catch (JsonException error)
        {
            Log.Error($"The {kind} level list '{path}' cannot be read: {error.Message}");
        }
        return [];
    }
}
