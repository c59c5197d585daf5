namespace Nerolith.Match3;

/// <summary>The marker that the level editor paints on a cell which releases items.</summary>
public class SpawnerItem : Component
{
    /// <summary>The <see cref="ItemId"/> that it releases.</summary>
    public int id;

    /// <summary>The <see cref="GoalId"/> that it serves.</summary>
    public int idcondition;
}

/// <summary>Marks a cell that releases plain pieces.</summary>
public sealed class SpawnerDefaultItem : SpawnerItem;
