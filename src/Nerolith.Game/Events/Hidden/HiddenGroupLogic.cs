namespace Nerolith.GameEvent;

/// <summary>The rules of one hidden object.</summary>
public abstract class HiddenGroupLogic
{
    public HiddenGroupData data = null!;

    public virtual void Spawn() { }

    public virtual void Reset() { }

    public virtual void Execute(int cell) { }
}

/// <summary>A hidden object shows its picture until each of its cells has been tapped, in any order, once.</summary>
public sealed class DefaultGroupHiddenLogic : HiddenGroupLogic
{
    private const float FoundScale = 1.3f;
    private const float FoundSeconds = 0.3f;

    public Node? visual;

    /// <summary>For each of its cells, the cell once tapped, else -1.</summary>
    public int[] positionsExecuted = [];

    public bool Found { get; private set; }

    public override void Spawn()
    {
        positionsExecuted = [.. data.positions.Select(_ => -1)];
        foreach (var cell in data.positions)
            HiddenLogic.GetSlotByIndex(cell).state?.SetupData(this);
        if (HiddenLogic.config.GetGroupVisualById(data.id) is not { } picture)
            return;
        var (first, last) = (HiddenLogic.slots[data.positions[0]], HiddenLogic.slots[data.positions[^1]]);
        visual = PoolManager.Spawn(picture);
        visual.SetParent(first.Node.Parent);
        visual.LocalPosition = (first.Node.LocalPosition + last.Node.LocalPosition) / 2;
        visual.LocalScale = Vector3.One;
        visual.SetActive(true);
    }

    public override void Execute(int cell)
    {
        var index = Array.IndexOf(data.positions, cell);
        if (index < 0 || positionsExecuted[index] == cell)
            return;
        positionsExecuted[index] = cell;
        CheckFinish();
    }

    public override void Reset()
    {
        Release();
        foreach (var cell in data.positions)
            HiddenLogic.GetSlotByIndex(cell).RecycleState();
    }

    private void CheckFinish()
    {
        if (!positionsExecuted.SequenceEqual(data.positions))
            return;
        Log.Info("Finish");
        Found = true;
        // The object swells as it is found, and then goes.
        visual?.TweenScale(FoundScale, FoundSeconds);
        if (visual is not null)
            PoolManager.Recycle(visual, FoundSeconds);
        visual = null;
    }

    private void Release()
    {
        if (visual is not null)
            PoolManager.Recycle(visual);
        visual = null;
    }
}
