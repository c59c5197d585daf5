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
    /// or null. A file must hold a record with every key of its asset, for an empty one would play with empty tables,
    /// and no null where the type of the value forbids it; each sheet must read whole.
    /// </summary>
    /// <remarks>
    /// It reads the assets' files as text, with the registry's reading rules: reading them as their records would load
    /// every template, picture and sound that they name first, which the content tests do. The sheets are small and
    /// are read as the game reads them, and kept. The assets' check touches nothing that the sheets' reading does, so
    /// the two run at once: on a first launch, compiling their readers is most of what they cost.
    /// </remarks>
    public static string? FindFault()
    {
        var assets = Task.Run(() => Assets.Select(FaultOf).FirstOrDefault(fault => fault is not null));
        var sheets = ConfigSheets
            .All.Select(sheet => FaultOf(sheet.Path, sheet.FaultOf))
            .FirstOrDefault(fault => fault is not null);
        return assets.GetAwaiter().GetResult() ?? sheets;
    }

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
            if (missing.Count > 0)
                return $"The configuration file '{file}' lacks the keys {string.Join(", ", missing)}.";
            return FaultIn(document.RootElement, asset.PropertyType, "") is { } fault
                ? $"The configuration file '{file}' {fault}."
                : null;
        }
        catch (JsonException fault)
        {
            return $"The configuration file '{file}' cannot be read: {fault.Message}";
        }
    }

    // A sheet is small: it is read whole, by the reader that the game uses, and kept for the game.
    private static string? FaultOf(string path, Func<string, string?> check) =>
        check(path) is { } fault ? $"The configuration file '{path}.csv' {fault}" : null;

    /// <summary>
    /// The first value written as null whose type forbids null, by the content tests' rule, or written as a kind of
    /// JSON that cannot give its type (a number for a list, text for a number), which the game would find in play.
    /// </summary>
    private static string? FaultIn(JsonElement record, Type type, string path) =>
        StoredMembers
            .Of(type)
            .Select(member =>
                record.TryGetProperty(member.Name, out var value)
                    ? FaultIn(value, member.Nullability, path + member.Name)
                    : null
            )
            .FirstOrDefault(fault => fault is not null);

    private static string? FaultIn(JsonElement value, NullabilityInfo info, string path) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => StoredMembers.MustBeSet(info) ? $"leaves {path} unset" : null,
            _ when ConfigValueKinds.Expected(value, info.Type) is { } expected =>
                $"gives {path} {ConfigValueKinds.Describe(value)}, where it takes {expected}",
            JsonValueKind.Array when StoredMembers.EntryOf(info) is { } entry => value
                .EnumerateArray()
                .Select((item, index) => FaultIn(item, entry, $"{path}[{index}]"))
                .FirstOrDefault(fault => fault is not null),
            JsonValueKind.Object when StoredMembers.IsPlainRecord(info.Type) => FaultIn(value, info.Type, path + "."),
            _ => null,
        };

    private static IEnumerable<string> Keys(Type asset) =>
        asset
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(field => field.Name);
}
