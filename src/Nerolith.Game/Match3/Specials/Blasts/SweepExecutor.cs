namespace Nerolith.Match3;

/// <summary>A blast whose heads fly outwards from one cell, and hit each cell as they pass its centre.</summary>
public abstract partial class SweepExecutor : BlastExecutor
{
    /// <summary>World units a second: at most a tile in a fixed step, or the hits lag behind the picture.</summary>
    public float speed = 30;

    /// <summary>The hold on a swept cell, per cell of its line. The heads must cover a tile in it, or they hit new items.</summary>
    public float timeStep = 0.05f;

    public RocketHead[] heads = [];

    private readonly List<Arm> arms = [];
    private GridSlot[] board = [];
    private float travelled;

    /// <summary>Seconds since the last cell was hit; null until then.</summary>
    private float? timeAlive;

    /// <summary>The cell that all hits come from.</summary>
    protected GridSlot ParentSlot { get; private set; } = null!;

    protected float RowWait => timeStep * Match3Logic.GetColumns;
    protected float ColumnWait => timeStep * Match3Logic.GetRow;

    /// <summary>No enemy stops it, and it hits each group once.</summary>
    protected virtual bool Pierces => false;

    protected sealed override void ExecuteWithPosition(int position)
    {
        Begin(position);
        Aim(position);
        BlastHits.Hit(position, ParentSlot);
    }

    /// <summary>Gives the notices and the first waits, and sends out the arms.</summary>
    protected abstract void Aim(int position);

    /// <summary>A head passes a board cell.</summary>
    protected virtual void Reach(int cell, GridPosition step) => BlastHits.Hit(cell, ParentSlot);

    /// <summary>A vertical head holds each cell just ahead of it.</summary>
    protected virtual void Approach(int cell) => Match3Logic.AddWaitPosition(cell, ColumnWait);

    protected void Begin(int parentCell)
    {
        (board, travelled, timeAlive) = (Match3Logic.gridSlots, 0, null);
        ParentSlot = board[parentCell];
        arms.Clear();
        foreach (var head in heads)
            head.Rearm();
    }

    protected override void OnFixedStep()
    {
        travelled += speed * Time.FixedStep;
        if (timeAlive > LingerSeconds || board != Match3Logic.gridSlots)
            PoolManager.Recycle(this);
        else if (timeAlive is not null)
            timeAlive += Time.FixedStep;
        else if (!AdvanceArms())
            Complete();
    }

    // The pictures move by the frame, since fixed steps would judder on the screen.
    protected override void OnFrame()
    {
        foreach (var head in heads)
            head.Fly(speed * Time.Delta);
    }

    private void Complete()
    {
        timeAlive = 0;
        Match3Logic.Fill();
        FillGamePlayAlgorithms.CalculateData();
        TakeCompletion()?.Invoke();
    }
}
