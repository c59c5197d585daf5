namespace Nerolith.Legacy;

/// <summary>What a press on the board does in the editor.</summary>
public enum EditType
{
    /// <summary>The painting tools place the chosen template.</summary>
    Item = 0,

    /// <summary>The spawner tools select cells and toggle their spawners.</summary>
    Spawn = 1,

    /// <summary>Presses do nothing; the goals are edited in the panel.</summary>
    Condition = 2,

    /// <summary>The remove tool clears one layer of the cell.</summary>
    Remove = 3,

    /// <summary>A press only notes the cell.</summary>
    Cake = 4,
}

/// <summary>The layer that the remove tool clears.</summary>
public enum RemoveType
{
    Upper = 0,
    Blocker = 1,
    Item = 2,
    Bottom = 3,
}
