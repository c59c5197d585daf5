using System.Globalization;

namespace Nerolith.Engine;

/// <summary>
/// A text field for a number. Each edit that reads as a number from <see cref="Min"/> to <see cref="Max"/> sets
/// <see cref="Value"/> and tells <see cref="ValueChanged"/>; one that does not, such as a lone minus or a number
/// beyond them, leaves the value as it was, and the end of the edit shows the value again. Setting
/// <see cref="Value"/> tells no one.
/// </summary>
public sealed class NumberField : TextField
{
    private double value;

    public event Action<double>? ValueChanged;

    public double Min { get; set; } = double.NegativeInfinity;
    public double Max { get; set; } = double.PositiveInfinity;

    public bool WholeNumbers
    {
        get => Content == TextContent.Integer;
        set => Content = value ? TextContent.Integer : TextContent.Decimal;
    }

    public double Value
    {
        get => value;
        set
        {
            this.value = WholeNumbers ? Math.Round(value) : value;
            Text = Format(this.value);
        }
    }

    public NumberField() => Content = TextContent.Integer;

    public static string Format(double value) => value.ToString("0.######", CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        Changed += Read;
        Submitted += _ => Value = Value;
    }

    private void Read(string text)
    {
        if (
            !double.TryParse(
                text,
                NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out var number
            )
            || number < Min
            || number > Max
        )
            return;
        value = number;
        ValueChanged?.Invoke(number);
    }
}
