namespace Nerolith.Legacy;

/// <summary>
/// A curtain over a rectangle of cells, drawn as one stretched picture. It locks and shields its cells; it keeps an
/// item id and a count, and the board tells its listener of every match, but nothing lifts it.
/// </summary>
public sealed class Curtain : Element
{
    /// <summary>The item ids that the first data value chooses from.</summary>
    public List<int> idItemConditionConfig = [0, 1, 2, 3, 4];

    public SpriteRenderer? loopCenter;
    public SpriteRenderer? leftCenter;
    public SpriteRenderer? rightCenter;
    public SpriteRenderer? loopTop;
    public SpriteRenderer? leftTop;
    public SpriteRenderer? rightTop;

    /// <summary>Added to the body's width and height.</summary>
    public Vector2 buffer;

    /// <summary>How far the left and the right edge stand from the outer cells' centres.</summary>
    public Vector2 bufferLeftRight;

    private bool isRemoved;
    private int dataValue;
    private int itemConditionId;
    private int valueCondition;

    public override ElementTypeData ElementType => ElementTypeData.Group;

    public override bool IsLocked => true;

    public override bool CanMerge => false;

    public override bool InGoal => false;

    public override bool Finished => isRemoved;

    /// <summary>The item id that the curtain keeps.</summary>
    public int ItemConditionId => itemConditionId;

    // The values as they were set, so that writing them back keeps the curtain as it was.
    public override int GetData => dataValue;

    public override int GetDataNext => valueCondition;

    // A negative value picks from the end of the list rather than outside it.
    public override void SetData(int value)
    {
        dataValue = value;
        var count = idItemConditionConfig.Count;
        itemConditionId = idItemConditionConfig[((value % count) + count) % count];
        CurtainElementController.Load();
    }

    public override void SetDataNext(int value) => valueCondition = value;

    public override void Show()
    {
        isRemoved = false;
        ShowAnchored(CenterPosition());
    }

    public override void OnForceClear() { }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement) { }

    /// <summary>The middle of the top row; lays the six pictures out over the rectangle.</summary>
    public Vector3 CenterPosition()
    {
        if (BoardManager.instance is not { } board || positions.Count == 0)
            return Node.Position;
        var columns = board.Columns;
        var b = positions[0];
        var c = b;
        foreach (var cell in positions)
        {
            if (cell / columns != b / columns)
                break;
            c = cell;
        }
        var l = positions[^1];
        var (pb, pc, pl) = (Cells.At(b), Cells.At(c), Cells.At(l));
        var middle = (pb + pc) / 2;
        var (w, h) = (Math.Abs(pc.X - pb.X), Math.Abs(pb.Y - pl.Y));
        loopCenter?.Size = new(w + buffer.X, h + buffer.Y);
        leftCenter?.Size = leftCenter.Size with { Y = h + buffer.Y };
        rightCenter?.Size = rightCenter.Size with { Y = h + buffer.Y };
        loopTop?.Size = loopTop.Size with { X = w + buffer.X };
        Node.Position = middle;
        PlaceX(leftCenter, pb.X + bufferLeftRight.X);
        PlaceX(rightCenter, pc.X + bufferLeftRight.Y);
        PlaceX(leftTop, pb.X);
        PlaceX(rightTop, pc.X);
        return middle;
    }

    private static void PlaceX(SpriteRenderer? picture, float x)
    {
        if (picture is not null)
            picture.Node.Position = picture.Node.Position with { X = x };
    }

    public override void OnRemove()
    {
        if (BoardManager.instance is { } board)
            foreach (var cell in positions)
                if (cell < board.Slots.Length && board.Slots[cell].UpperLayer == this)
                    board.Slots[cell].ClearUpperLayer();
        GiveBack();
        isRemoved = true;
    }
}

/// <summary>The curtains' one listener to the board's matches, which keeps nothing of them.</summary>
public sealed class CurtainElementController : IMatchListener
{
    public static CurtainElementController instance => field ??= new();

    public static void Load() => instance.Add();

    public void Add() => BoardManager.instance?.matchListeners.Add(this);

    public void Remove() => BoardManager.instance?.matchListeners.Remove(this);

    public void Execute(int id, int position, int count) { }
}
