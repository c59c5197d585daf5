using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nerolith.Engine;

/// <summary>
/// Records as JSON, by field name. Absent fields keep their defaults and unknown ones are ignored. Enums are written
/// as numbers and read by number or name; templates and other resources are read from their paths.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Converters = { new ResourcePathConverter() },
        };

    private static readonly JsonSerializerOptions reading = new(Options)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, reading) ?? throw new JsonException("The text holds no record.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
