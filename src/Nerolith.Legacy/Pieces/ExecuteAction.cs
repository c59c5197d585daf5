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

    /// <summary>The cell of the target element when it is one cell, else the cell aimed at; -1 for none.</summary>
    protected int OneCellTarget() =>
        elementTarget is { ElementType: ElementTypeData.Single } target ? target.position : slotElement?.position ?? -1;

    /// <summary>What a flight does on arrival: it hands over the launcher, the element and the cell it aimed at.</summary>
    public void Deliver(Element? source, Element? target, Slot? slot)
    {
        (elementSource, elementTarget, slotElement) = (source, target, slot);
        Execute();
    }

    /// <summary>The cell of the target element, whatever its shape, else the cell aimed at; -1 for none.</summary>
    protected int AnyTarget() => elementTarget?.position ?? slotElement?.position ?? -1;

    protected static BoardManager? BoardOf(int cell) =>
        BoardManager.instance is { Slots.Length: > 0 } board && cell >= 0 && cell < board.Slots.Length ? board : null;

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
        var cell = OneCellTarget();
        if (BoardOf(cell) is { } board)
        {
            // A one-cell target has its cell cleared in every case; a cell aimed at only when a piece was reached.
            var reached = CellStrike.Hit(board, cell, elementSource, null);
            if (reached || elementTarget is { ElementType: ElementTypeData.Single })
                CellStrike.ClearOrFire(board, cell, SpecialFound.Fire);
        }
        GiveSourceBack();
    }
}

/// <summary>
/// Strikes the one cell aimed at. The payloads of one launch share a list, and the last of them to finish gives the
/// launching piece back.
/// </summary>
public sealed class StackExecuteAction : ExecuteAction
{
    public List<ExecuteAction>? actions;

    public override void Setup(object? obj) => actions = obj as List<ExecuteAction>;

    public override void Execute()
    {
        var cell = OneCellTarget();
        if (BoardOf(cell) is { } board)
        {
            CellStrike.Hit(board, cell, elementSource, null);
            CellStrike.ClearOrFire(board, cell, SpecialFound.Fire);
        }
        if (actions is null || !actions.Remove(this))
            return;
        if (actions.Count == 0)
            GiveSourceBack();
    }
}

/// <summary>Strikes the square around the cell aimed at, holding its cells, then asks for a refill.</summary>
public sealed class RadiusExecuteAction : ExecuteAction
{
    private const float EffectSeconds = 2;

    public int radius;
    public Node? vfxTemplate;

    public override bool ExecuteManual => true;

    public override void Execute()
    {
        var centre = AnyTarget();
        if (BoardOf(centre) is not { } board)
            return;
        if (vfxTemplate is not null)
            PoolManager.SpawnFor(vfxTemplate, board.Slots[centre].Node.Position, EffectSeconds);
        var hold = ConfigAssetData.Match3TimerConfig.timeCreateSpecial;
        var hitOnce = new HashSet<Element>();
        board.Wait(centre, hold);
        CellStrike.Strike(board, centre, elementSource, hitOnce, SpecialFound.FireAlways);
        foreach (var cell in TntMatchItem.GetPointsInCircle(board, radius, centre))
        {
            board.Wait(cell, hold);
            CellStrike.Strike(board, cell, elementSource, hitOnce, SpecialFound.Fire);
        }
        board.GenerateDataFill();
        // Like every other payload, it gives back the piece that launched it, which nothing else would.
        GiveSourceBack();
        board.ExecuteManualCallBack();
    }
}
