namespace Nerolith.Legacy;

/// <summary>
/// What a flying piece delivers where its flight ends. The flight hands it the piece that launched it, the element
/// it aimed at and the cell it aimed at, then calls <see cref="Execute"/>.
/// </summary>
public abstract class ExecuteAction : Component
{
    public Element? elementSource;
    public Element? elementTarget;
    public Slot? slotElement;

    /// <summary>The action runs the swap callbacks itself when its work ends, so the launcher must not.</summary>
    public virtual bool ExecuteManual => false;

    public virtual void Execute() { }

    public virtual void Setup(object? obj) { }

    /// <summary>Hits what a cell exposes, single elements once per set when a set is given; whether it held a piece.</summary>
    protected static bool Hit(BoardManager board, int cell, Element? source, HashSet<Element>? hitOnce)
    {
        var reached = board.Slots[cell].GetElementsToHit();
        var hadPiece = false;
        for (var i = 0; i < reached.Count; i++)
        {
            var element = reached[i];
            hadPiece |= element is MatchItem;
            if (hitOnce is not null && element.Single && !hitOnce.Add(element))
                continue;
            element.OnHit(cell, HitType.PowerUp, source);
        }
        return hadPiece;
    }

    /// <summary>Clears a plain piece, or fires a special that is not still being made.</summary>
    protected static void ClearOrFire(BoardManager board, int cell, bool open)
    {
        var slot = board.Slots[cell];
        if (!slot.HasItem || !slot.Item!.Special)
            board.ExecuteItem(cell);
        else if (open || !slot.Item.IsCreating)
            slot.Item.Execute();
    }

    protected void GiveSourceBack()
    {
        if (elementSource is not null && PoolManager.GetItemData(elementSource.Node) is { } record)
            PoolManager.Recycle(record);
    }
}

/// <summary>Strikes the one cell aimed at, and gives the launching piece back.</summary>
public sealed class SingleExecuteAction : ExecuteAction
{
    public override void Execute()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        if (elementTarget is { ElementType: ElementTypeData.Single } target && target.position >= 0)
        {
            var cell = target.position;
            Hit(board, cell, elementSource, null);
            ClearOrFire(board, cell, open: false);
        }
        else if (slotElement is not null && Hit(board, slotElement.position, elementSource, null))
            ClearOrFire(board, slotElement.position, open: false);
        GiveSourceBack();
    }
}

/// <summary>Strikes the square around the cell aimed at, holding its cells, then asks for a refill.</summary>
public sealed class RadiusExecuteAction : ExecuteAction
{
    public int radius;
    public Node? vfxTemplate;

    public override bool ExecuteManual => true;

    public override void Execute()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return;
        var centre = elementTarget?.position ?? slotElement?.position ?? -1;
        if (centre < 0 || centre >= board.Slots.Length)
            return;
        if (vfxTemplate is not null)
            PoolManager.SpawnFor(vfxTemplate, board.Slots[centre].Node.Position, 2);
        var hold = ConfigAssetData.Match3TimerConfig.timeCreateSpecial;
        var hitOnce = new HashSet<Element>();
        board.Wait(centre, hold);
        if (Hit(board, centre, elementSource, hitOnce))
            ClearOrFire(board, centre, open: true);
        foreach (var cell in TntMatchItem.GetPointsInCircle(board, radius, centre))
        {
            board.Wait(cell, hold);
            if (Hit(board, cell, elementSource, hitOnce))
                ClearOrFire(board, cell, open: false);
        }
        board.GenerateDataFill();
        board.ExecuteManualCallBack();
    }
}
