namespace Nerolith.Match3;

/// <summary>A curtain draws in the pieces of its colour, and folds when the last that it wants has arrived.</summary>
public sealed class CurtainElementLogic(ElementCurtain kind) : OverlayLogic<CurtainCondition>, IColourCollector
{
    /// <summary>Pieces yet to arrive: those that it wants, and those on their way.</summary>
    private int itemMoveFinish;

    public int count { get; private set; } = 20;

    /// <summary>Null once it has folded.</summary>
    public CurtainGraphic? graphic { get; private set; }

    public int idItemExecute => kind.idItemCurtain;
    public GroupElementData Record => data;
    public override bool IsDone => count <= 0;

    public override void Spawn()
    {
        if (data.groupValue > 0)
            count = data.groupValue;
        itemMoveFinish = count;
        base.Spawn();
        var bounds = CellBounds.Of(data.positions);
        graphic = PoolManager.SpawnAt(kind.templateVisual, bounds.Top);
        graphic.SetVisual(bounds.Size, count, MoveFinish);
        CurtainController.Queue.AddLogic(this);
    }

    public override void Reset()
    {
        ClearAll();
        Uncover();
        CurtainController.Queue.RemoveLogic(this);
    }

    public void Collect(int amount, int position)
    {
        count -= amount;
        graphic!.PlayVisualItem(amount, position);
    }

    public override void Execute(Action? action = null) => ExecuteListener(1);

    /// <summary>Counts some pieces, which set out from its own first cell.</summary>
    public void ExecuteListener(int amount)
    {
        if (!IsDone)
            Collect(Math.Min(amount, count), GridIndex.GetIndex(data.positions[0]));
    }

    /// <summary>Counts the items of a removal event by itself, if it is its turn.</summary>
    public void AddItemNextState(object? sender, object? payload)
    {
        if (Match3Logic.IsCurrentLogicOther(data.id, data.priority))
            CollectorQueue.Offer(this, payload);
    }

    private void MoveFinish()
    {
        graphic!.Execute(--itemMoveFinish);
        if (itemMoveFinish > 0)
            return;
        graphic.Finish(ClearAll);
        Uncover();
    }

    private void ClearAll()
    {
        if (graphic is not null)
            PoolManager.Recycle(graphic);
        graphic = null;
    }
}
