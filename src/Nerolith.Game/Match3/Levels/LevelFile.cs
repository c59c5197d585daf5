using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nerolith.Match3;

/// <summary>Reads and writes the JSON text of a level.</summary>
public static class LevelFile
{
    public const string Folder = "MapData";
    public const string Extension = ".txt";

    private static readonly JsonSerializerOptions reading = new(Json.Options) { RespectNullableAnnotations = true };

    /// <summary>Reads a fresh record from the content, at a path without ending such as "MapData/001/a".</summary>
    /// <param name="fault">Names the file and the first thing wrong with it.</param>
    public static bool TryRead(
        string path,
        [NotNullWhen(true)] out BoardData? level,
        [NotNullWhen(false)] out string? fault
    )
    {
        (level, fault) = (null, "it is missing");
        try
        {
            if (Storage.Content.ReadText(path + Extension) is { } text && TryParse(text, out level, out fault))
                return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
        }
        fault = $"The level file '{path}' cannot be played: {fault}";
        return false;
    }

    /// <summary>Gives a record that <see cref="LevelShape"/> accepts, or the reason why the text is none.</summary>
    public static bool TryParse(
        string text,
        [NotNullWhen(true)] out BoardData? level,
        [NotNullWhen(false)] out string? fault
    )
    {
        try
        {
            var read = JsonSerializer.Deserialize<BoardData>(text, reading);
            fault = read is null ? "it holds no record" : LevelShape.FindFault(read);
            level = fault is null ? read : null;
        }
        catch (JsonException error)
        {
            (level, fault) = (null, error.Message);
        }
        return level is not null;
    }

    /// <summary>Every key in order, on one line: what the level editor saves.</summary>
    public static string Write(BoardData level) => Json.Write(level);

    /// <summary>The same record with a line for each key and each list entry, so that a change makes a small diff.</summary>
    public static string WriteLines(BoardData level)
    {
        var keys = JsonNode.Parse(Write(level))!.AsObject().Select(pair => $"  \"{pair.Key}\": {Lines(pair.Value!)}");
        return $"{{\n{string.Join(",\n", keys)}\n}}\n";
    }

    private static string Lines(JsonNode value) =>
        value is JsonArray and [JsonObject, ..]
            ? $"[\n{string.Join(",\n", value.AsArray().Select(entry => $"    {entry!.ToJsonString()}"))}\n  ]"
            : value.ToJsonString();
}
