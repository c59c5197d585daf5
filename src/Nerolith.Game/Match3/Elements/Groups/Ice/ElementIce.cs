namespace Nerolith.Match3;

/// <summary>A cell of a run of ice, which grows from an ice machine in its first cell.</summary>
public sealed class ElementIce : GroupCell
{
    /// <summary>From the machine to the far end.</summary>
    public DirectionGrid direction;

    public override Footprint Footprint => Footprint.Run(direction);

    public override GroupElementLogic CreateElementLogic => new IceElementLogic(this);
}

/// <summary>Ice melts from its far end, a cell for each hit, and the machine breaks when it has none left.</summary>
public sealed class IceElementLogic(ElementIce kind) : SolidGroupLogic<IceGraphic>(kind)
{
    private const float MeltWait = 0.25f;

    /// <summary>For each announced blast, whether it has had its one hit.</summary>
    private readonly Dictionary<int, bool> specialExecuted = [];

    /// <summary>Cells left, the machine's included.</summary>
    public int count { get; private set; }

    public override void Spawn()
    {
        count = data.positions.Count;
        base.Spawn();
    }

    public override void NoticeBlast(int source) => specialExecuted[source] = false;

    public override void NoticeMatch(int source, int colour) => specialExecuted.Remove(source);

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot)
    {
        if (specialExecuted.TryGetValue(fromSlot.position, out var used))
            specialExecuted[fromSlot.position] = true;
        if (!used)
            Execute();
    }

    public override void Execute(Action? action = null) => hitPending |= count > 1;

    /// <summary>Even a bore takes only one cell.</summary>
    public override void ForceClear() => Execute();

    protected override void TakePendingHit()
    {
        AudioManager.PlayEffect(Sounds.ice);
        var melted = Slots[--count];
        Free(melted, MeltWait);
        Match3Logic.Fill();
        graphic!.ShowHit(melted.Node.Position);
        graphic.ShrinkTo(count - 1, count == 1 ? Finish : null);
    }

    private void Finish()
    {
        graphic!.ShowBreak(Slots[0].Node.Position);
        Leave(MeltWait);
        Match3Logic.AddWaitPosition(Slots[1].position, MeltWait);
        Match3Logic.Fill();
        CountGoal();
    }
}
