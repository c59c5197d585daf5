/*
 * Turns JSON text into a checked record, and a record back into text with a line for each key.
 * TryRead fetches a content file and hands its text to TryParse, which deserializes it and then
 * runs the findFault given to the constructor. Malformed JSON, a failed check or an unreadable
 * file comes back as a fault text, not as an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nerolith.Match3;

/// <summary>The JSON files that describe boards, levels and combat waves alike. Reading gives a record or a fault.</summary>
internal sealed class BoardFile<TRecord>(string kind, Func<TRecord, string?> findFault)
    where TRecord : class
{
    /// <summary>
    /// A null for a member declared non-nullable raises JsonException, but nulls inside lists get
    /// through and are left to findFault.
    /// </summary>
    private readonly JsonSerializerOptions reading = new(Json.Options) { RespectNullableAnnotations = true };

    public static string WriteLines(TRecord record)
    {
        var keys = JsonNode
            .Parse(Json.Write(record))!
            .AsObject()
            .Select(pair => $"  \"{pair.Key}\": {Lines(pair.Value!)}");
        return $"{{\n{string.Join(",\n", keys)}\n}}\n";
    }

    public bool TryRead(string path, [NotNullWhen(true)] out TRecord? record, [NotNullWhen(false)] out string? fault)
    {
        (record, fault) = (null, "it is missing");
        try
        {
            // When ReadText gives null, TryParse does not run and the fault set above stands.
            if (
                Storage.Content.ReadText(path + LevelFile.Extension) is { } text
                && TryParse(text, out record, out fault)
            )
                return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
        }
        fault = $"The {kind} file '{path}' cannot be played: {fault}";
        return false;
    }

    public bool TryParse(string text, [NotNullWhen(true)] out TRecord? record, [NotNullWhen(false)] out string? fault)
    {
        try
        {
            var read = JsonSerializer.Deserialize<TRecord>(text, reading);
            fault = read is null ? "it holds no record" : findFault(read);
            record = fault is null ? read : null;
        }
        catch (JsonException error)
        {
            (record, fault) = (null, error.Message);
        }
        return record is not null;
    }

    /// <summary>
    /// Only a list that starts with an object gets a line per entry; [1,2] and [] stay on one line.
    /// </summary>
    private static string Lines(JsonNode value) =>
        value is JsonArray and [JsonObject, ..]
            ? $"[\n{string.Join(",\n", value.AsArray().Select(entry => $"    {entry!.ToJsonString()}"))}\n  ]"
            : value.ToJsonString();
}
