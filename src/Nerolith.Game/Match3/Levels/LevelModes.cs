namespace Nerolith.Match3;

/// <summary>How hard the refill works against the player.</summary>
public enum FillMode
{
    Easy = 0,
    Hard = 1,
    SuperHard = 2,
}

/// <summary>The designer's difficulty mark; it has no effect on play.</summary>
public enum GameDataMode
{
    Normal = 0,
    Hard = 1,
    SupperHard = 2,
}

/// <summary>Whether meeting the goals ends the level (<see cref="Limit"/>) or they only count.</summary>
public enum ConditionMode
{
    Limit = 0,
    UnLimit = 1,
}

/// <summary>The way items fall.</summary>
public enum BoardDirection
{
    Down = 0,
    Up = 1,
}
