namespace Nerolith.Match3;

/// <summary>The plain items that the refill draws. Seeded values index the list, so its order matters.</summary>
public sealed class ItemSpawnData
{
    public int[] ids = [];
}

/// <summary>Cells at which an element item enters the board.</summary>
public sealed class ItemElementSpawnerData
{
    public const int Unlimited = -1;

    public int id;

    /// <summary>How many it may release, or <see cref="Unlimited"/>. Spawners of one id share the first's count.</summary>
    public int count;
    public int idCondition;
    public GridPosition[] position = [];
}

/// <summary>An element item that is one more choice of the random refill while its count lasts.</summary>
public sealed class ItemElementSpawnByCount
{
    public int id;
    public int count;
    public int idCondition;
}
