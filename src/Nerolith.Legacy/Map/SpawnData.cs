namespace Nerolith.Legacy;

/// <summary>One spawner: the cell it feeds and its rules. The default rule is required; the others may be absent.</summary>
public sealed class SpawnData
{
    public int position;
    public SpawnItemData spawnsDefault = new();
    public SpawnItemByCount? spawnsByCount;
    public SpawnItemDynamic? spawnDynamic;
}

/// <summary>The ids a spawner draws from, with equal weight, for a piece without a planned id.</summary>
public sealed class SpawnItemData
{
    public int position;
    public List<int> ids = [];
    public bool created;
}

/// <summary>When created, the spawner's next pieces are of one id until <see cref="count"/> have come.</summary>
public sealed class SpawnItemByCount
{
    public int position;
    public int id;
    public int count;
    public bool created;

    /// <summary>What is still to come; every load sets it back to <see cref="count"/>.</summary>
    public int countInGame;
}

/// <summary>
/// When created, pieces of one id are mixed in at random spacings, <see cref="count"/> in all for each id, and none
/// while <see cref="limit"/> or more of them are on the board.
/// </summary>
public sealed class SpawnItemDynamic
{
    private const int Spacings = 10;

    public int id = -1;
    public bool created;
    public int count;
    public int minSpace = 1;
    public int maxSpace = 5;
    public int limit = 20;

    private readonly Queue<int> spaceByPosition = new(Spacings);
    private int space;

    /// <summary>Draws a fresh cycle of spacings and starts counting again.</summary>
    public void Setup()
    {
        space = 0;
        spaceByPosition.Clear();
        for (var i = 0; i < Spacings; i++)
            spaceByPosition.Enqueue(Rng.Level.Range(minSpace, maxSpace));
    }

    /// <summary>One more piece of another id was planned.</summary>
    public void AddSpace() => space++;

    /// <summary>Whether enough other pieces have come since the last one of this id.</summary>
    public bool Pass()
    {
        if (spaceByPosition.Count == 0)
            Setup();
        return space >= spaceByPosition.Peek();
    }

    /// <summary>A piece of this id was planned: the next spacing applies, counted from 0.</summary>
    public void MoveNext()
    {
        spaceByPosition.Enqueue(spaceByPosition.Dequeue());
        space = 0;
    }
}
