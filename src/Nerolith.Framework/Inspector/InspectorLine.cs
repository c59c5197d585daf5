using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Nerolith.UI;

/// <summary>
/// One line of the inspector: a value reached from the inspected object through fields, properties and list
/// entries, or a button. It reads and writes the live value each time, so it never holds a stale copy.
/// </summary>
public sealed class InspectorLine
{
    private readonly Func<object?> read;
    private readonly Action<object?>? write;

    internal InspectorLine(
        string label,
        string path,
        int depth,
        Type type,
        InspectorKind kind,
        Func<object?> read,
        Action<object?>? write
    )
    {
        (Label, Path, Depth, Type, Kind) = (label, path, depth, type, kind);
        (this.read, this.write) = (read, write);
    }

    public string Label { get; }

    /// <summary>Names the line among all the lines of its object, for keeping records open across refreshes.</summary>
    public string Path { get; }

    /// <summary>How many records this line lies within.</summary>
    public int Depth { get; }

    public Type Type { get; }

    public InspectorKind Kind { get; }

    public bool IsReadOnly => write is null && Kind is not (InspectorKind.Button or InspectorKind.Record);

    public IReadOnlyList<InspectorChoice> Choices { get; internal init; } = [];

    public object? Value => read();

    /// <summary>The texts of an enum's values, in the order of <see cref="EnumIndex"/>.</summary>
    public string[] EnumNames => Type.IsEnum ? Enum.GetNames(Type) : [];

    public int EnumIndex => Type.IsEnum ? Array.IndexOf(Enum.GetValues(Type), Value) : -1;

    public int ChoiceIndex
    {
        get
        {
            var value = Value;
            for (var i = 0; i < Choices.Count; i++)
                if (Equals(Choices[i].Value, value))
                    return i;
            return -1;
        }
    }

    /// <summary>The value as its field shows it.</summary>
    public string Text =>
        Kind switch
        {
            InspectorKind.IntList => string.Join(", ", ((IEnumerable?)Value)?.Cast<int>() ?? []),
            InspectorKind.Record => RecordSummary(),
            _ => Value switch
            {
                null => "none",
                float number => NumberField.Format(number),
                double number => NumberField.Format(number),
                SceneObject scene => scene.Node?.Name ?? "none",
                Color color => HexOf(color),
                IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
                var other => other.ToString() ?? "",
            },
        };

    public void Set(object? value)
    {
        if (write is not null)
            write(value);
    }

    /// <summary>Rounds for a whole-number type, and stops at its limits.</summary>
    public void SetNumber(double number) =>
        Set(
            Type == typeof(float) ? (float)number
            : Type == typeof(double) ? number
            : Convert.ChangeType(
                Math.Clamp(Math.Round(number), Min(Type), Max(Type)),
                Type,
                CultureInfo.InvariantCulture
            )
        );

    public void SetEnum(int index) => Set(Enum.GetValues(Type).GetValue(index));

    public void SetChoice(int index) => Set(Choices[index].Value);

    /// <summary>Reads numbers apart by commas or spaces; false, and nothing changed, if any part is not a whole number.</summary>
    public bool SetIntList(string text)
    {
        var parts = text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        if (Value is List<int> list)
        {
            list.Clear();
            list.AddRange(numbers);
        }
        else
            Set(numbers);
        return true;
    }

    /// <summary>Calls the method of a button line.</summary>
    public void Press() => read();

    /// <summary>A colour as designers write it: #RRGGBB, with the alpha after it when it is not opaque.</summary>
    private static string HexOf(Color color)
    {
        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        var rgb = $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";
        return color.A >= 1 ? rgb : $"{rgb}{Byte(color.A):X2}";
    }

    private string RecordSummary() =>
        Value switch
        {
            null => "none",
            ICollection list => list.Count == 1 ? "1 entry" : $"{list.Count} entries",
            _ => "",
        };

    private static double Min(Type type) =>
        Convert.ToDouble(type.GetField("MinValue")!.GetValue(null), CultureInfo.InvariantCulture);

    // Just below the limit, because the nearest double to a 64-bit limit lies past it: such a field stops a little short.
    private static double Max(Type type) =>
        Math.BitDecrement(Convert.ToDouble(type.GetField("MaxValue")!.GetValue(null), CultureInfo.InvariantCulture));

    internal static InspectorLine Button(string label, string path, object target, MethodInfo method) =>
        new(
            label,
            path,
            0,
            typeof(void),
            InspectorKind.Button,
            () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null),
            null
        );
}
