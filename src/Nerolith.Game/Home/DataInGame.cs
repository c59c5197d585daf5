namespace Nerolith;

/// <summary>What the counters of the home scene show.</summary>
public enum CurrencyType
{
    Gold = 0,
    Star = 1,
    Alive = 2,
}

/// <summary>What levels have earned since the home scene last showed it arriving. All of it is saved already.</summary>
public static class DataInGame
{
    private static readonly Dictionary<CurrencyType, int> earned = [];

    public static void AddCurrency(CurrencyType type, int value) => earned[type] = GetValue(type) + value;

    public static int GetValue(CurrencyType type) => earned.GetValueOrDefault(type);

    public static void ResetCurrency(CurrencyType type) => earned.Remove(type);
}
