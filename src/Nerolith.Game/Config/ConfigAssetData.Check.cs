using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nerolith;

// The check that every configuration file passes before the game opens, and the content tests too.
public static partial class ConfigAssetData
{
    /// <summary>Every asset of the registry.</summary>
    public static IEnumerable<PropertyInfo> Assets =>
        typeof(ConfigAssetData)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(ConfigAsset)));

    /// <summary>
    /// One sentence that names the first configuration file that the game cannot play with and what is wrong with it,
    /// or null. A file must hold a record with every key of its asset: an empty one would play with empty tables.
    /// </summary>
    /// <remarks>
    /// Cheap enough for every launch: it reads the files as text, with the registry's reading rules. Reading them as
    /// their records would load every template, picture and sound that they name first, which the content tests do.
    /// </remarks>
    public static string? FindFault() => Assets.Select(FaultOf).FirstOrDefault(fault => fault is not null);

    private static readonly JsonDocumentOptions reading = new()
    {
        AllowTrailingCommas = Json.Options.AllowTrailingCommas,
        CommentHandling = Json.Options.ReadCommentHandling,
    };

    private static string? FaultOf(PropertyInfo asset)
    {
        var file = $"{FOLDER}{asset.PropertyType.Name}.json";
        if (Storage.Content.ReadText(file) is not { } text)
            return $"The configuration file '{file}' is missing.";
        try
        {
            using var document = JsonDocument.Parse(text, reading);
            if (document.RootElement.ValueKind is not JsonValueKind.Object)
                return $"The configuration file '{file}' holds no record but {document.RootElement.ValueKind}.";
            var keys = document.RootElement.EnumerateObject().Select(key => key.Name);
            var missing = Keys(asset.PropertyType).Except(keys).ToList();
            return missing.Count > 0
                ? $"The configuration file '{file}' lacks the keys {string.Join(", ", missing)}."
                : null;
        }
        catch (JsonException fault)
        {
            return $"The configuration file '{file}' cannot be read: {fault.Message}";
        }
    }

    private static IEnumerable<string> Keys(Type asset) =>
        asset
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(field => field.Name);
}
