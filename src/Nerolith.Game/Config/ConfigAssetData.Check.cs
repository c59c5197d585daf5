using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nerolith;

// The check that every configuration file passes before the game opens, made through the registry's own loader.
public static partial class ConfigAssetData
{
    /// <summary>Every asset of the registry.</summary>
    public static IEnumerable<PropertyInfo> Assets =>
        typeof(ConfigAssetData)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(ConfigAsset)));

    /// <summary>
    /// One sentence that names the first configuration file that the game cannot play with and what is wrong with it,
    /// or null. A file must hold every key of its asset: an empty one would play with empty tables.
    /// </summary>
    public static string? FindFault() => Assets.Select(FaultOf).FirstOrDefault(fault => fault is not null);

    private static string? FaultOf(PropertyInfo asset)
    {
        var file = $"{FOLDER}{asset.PropertyType.Name}.json";
        if (Storage.Content.ReadText(file) is not { } text)
            return $"The configuration file '{file}' is missing.";
        try
        {
            Json.Read(text, asset.PropertyType);
            var missing = Keys(asset.PropertyType).Except(KeysIn(text)).ToList();
            if (missing.Count > 0)
                return $"The configuration file '{file}' lacks the keys {string.Join(", ", missing)}.";
        }
        catch (JsonException fault)
        {
            return $"The configuration file '{file}' cannot be read: {fault.Message}";
        }
        return asset.GetValue(null) is null ? $"The configuration file '{file}' cannot be loaded." : null;
    }

    private static IEnumerable<string> Keys(Type asset) =>
        asset
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(field => field.Name);

    private static IEnumerable<string> KeysIn(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind is JsonValueKind.Object
            ? [.. document.RootElement.EnumerateObject().Select(key => key.Name)]
            : [];
    }
}
