namespace Nerolith;

/// <summary>Puts a reward's amount into words.</summary>
public abstract class RewardValueConvert
{
    public abstract string ToString(int value);
}

/// <summary>A count: "x3".</summary>
public sealed class NumberValueConvert : RewardValueConvert
{
    public override string ToString(int value) => $"x{value}";
}

/// <summary>Seconds as whole hours and minutes: "1h30m". Less than a minute gives the empty text.</summary>
public sealed class TimerValueConvert : RewardValueConvert
{
    public override string ToString(int value) => Unit(value / 3600, 'h') + Unit(value % 3600 / 60, 'm');

    private static string Unit(int count, char unit) => count > 0 ? $"{count}{unit}" : "";
}
