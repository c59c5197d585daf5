/*
 * Converts curves to and from JSON, choosing the form by token type on reading and by whether the
 * curve is a named ease on writing. Keyed input goes through Curve.Through, which checks the order
 * of keys and fills in missing slopes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nerolith.Engine;

/// <summary>
/// A curve in JSON: the name of an ease, a constant, or a list of keys. A key is <c>[time, value]</c>,
/// <c>[time, value, slope]</c> or <c>[time, value, in slope, out slope]</c>.
/// </summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => Named(reader.GetString()!),
            JsonTokenType.Number => Curve.Constant(reader.GetSingle()),
            _ => Keyed(JsonSerializer.Deserialize<float[][]>(ref reader, options)!),
        };

    /// <summary>
    /// A constant comes out as keys: 5 is written as [[0,5,0,0],[1,5,0,0]], since a curve's keys
    /// have their slopes filled in by then.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Curve curve, JsonSerializerOptions options)
    {
        if (curve.NamedEase is { } ease)
            writer.WriteStringValue(ease.ToString());
        else
            JsonSerializer.Serialize(writer, curve.Keys.ToArray().Select(Numbers), options);
    }

    /// <summary>
    /// TryParse also accepts digits, so IsDefined turns away a number such as "99", which would
    /// index past the table of named curves.
    /// </summary>
    private static Curve Named(string name) =>
        Enum.TryParse(name, out Ease ease) && Enum.IsDefined(ease)
            ? ease
            : throw new JsonException($"There is no ease named \"{name}\".");

    private static Curve Keyed(float[][] keys)
    {
        try
        {
            return Curve.Through(Array.ConvertAll(keys, Key));
        }
        catch (ArgumentException error)
        {
            // An empty list or times that do not rise thus fail as bad JSON.
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>
    /// Two numbers leave both slopes null for the curve to choose; three use one slope on both
    /// sides.
    /// </summary>
    private static CurveKey Key(float[] numbers) =>
        numbers switch
        {
            [var time, var value] => (time, value),
            [var time, var value, var slope] => (time, value, slope),
            [var time, var value, var inSlope, var outSlope] => new CurveKey(time, value, inSlope, outSlope),
            _ => throw new JsonException("A curve's key has two to four numbers."),
        };

    private static float?[] Numbers(CurveKey key) => [key.Time, key.Value, key.InSlope, key.OutSlope];
}
