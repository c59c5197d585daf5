using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nerolith;

/// <summary>
/// Which kind of JSON a stored value must be written as, for the types that only one kind can give. A type read by a
/// converter of its own, or one that the game does not own, is left to the reading.
/// </summary>
internal static class ConfigValueKinds
{
    private static readonly Type[] Whole = [typeof(int), typeof(long), typeof(short), typeof(byte), typeof(uint)];
    private static readonly Type[] Fractional = [typeof(float), typeof(double), typeof(decimal)];

    /// <summary>What the type takes ("a number"), when the value cannot give it; null when it can or may.</summary>
    public static string? Expected(JsonElement value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var kind = value.ValueKind;
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False ? null : "true or false";
        if (type == typeof(string))
            return kind is JsonValueKind.String ? null : "text";
        if (type.IsEnum)
            return kind is JsonValueKind.Number || IsName(value, type) ? null : $"a {type.Name}";
        if (Whole.Contains(type))
            return WholeNumberOf(value) is { } number && FitsIn(number, type) ? null : "a whole number";
        if (Fractional.Contains(type))
            return NumberOf(value) is not null ? null : "a number";
        if (type.IsArray || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return kind is JsonValueKind.Array ? null : "a list";
        if (StoredMembers.IsPlainRecord(type) && type.GetCustomAttribute<JsonConverterAttribute>() is null)
            return kind is JsonValueKind.Object ? null : "a record";
        return null;
    }

    /// <summary>The value as it reads in a sentence: "the number 5", "the text \"five\"", "a list".</summary>
    public static string Describe(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Number => $"the number {value.GetRawText()}",
            JsonValueKind.String => $"the text {value.GetRawText()}",
            JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
            JsonValueKind.Array => "a list",
            _ => "a record",
        };

    // Numbers may be written as text too, as the reading allows.
    private static double? NumberOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Number => value.GetDouble(),
            JsonValueKind.String
                when double.TryParse(
                    value.GetString(),
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out var number
                ) => number,
            _ => null,
        };

    private static long? WholeNumberOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetInt64(out var number) => number,
            JsonValueKind.String
                when long.TryParse(
                    value.GetString(),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out var number
                ) => number,
            _ => null,
        };

    private static bool FitsIn(long number, Type type) =>
        Convert.ToDecimal(number) is var exact
        && exact >= Convert.ToDecimal(type.GetField("MinValue")!.GetValue(null))
        && exact <= Convert.ToDecimal(type.GetField("MaxValue")!.GetValue(null));

    private static bool IsName(JsonElement value, Type type) =>
        value.ValueKind is JsonValueKind.String && Enum.TryParse(type, value.GetString(), ignoreCase: true, out _);
}
