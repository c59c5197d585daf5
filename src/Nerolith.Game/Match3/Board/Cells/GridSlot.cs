namespace Nerolith.Match3;

/// <summary>
/// One cell of the board, holes included. From the top it holds an upper state, a centre state, an item and a lower
/// state, and a condition may lie over them all.
/// </summary>
public partial class GridSlot : Component
{
    public int slotId;

    /// <summary>The cell's flat index.</summary>
    public int position;

    /// <summary>The tile that the player sees.</summary>
    public Node? visual;

    /// <summary>A hidden cell counts as a hole for the board's frame.</summary>
    public bool isHide;

    /// <summary>Items may rest here.</summary>
    public bool canSetState;

    /// <summary>Something is on its way to this cell, so nothing may enter or leave it.</summary>
    public bool LockMove;

    private GridState? lower;
    private GridState? centre;
    private GridState? upper;

    /// <summary>Raised when a cell gains or loses its item or condition, or loses a state; not when it gains one.</summary>
    public static event Action<GridSlot>? ContentsChanged;

    public GridItem? item { get; private set; }
    public GridState? lowerState => lower;
    public GridState? state => centre;
    public GridState? upperState => upper;
    public GridCondition? condition { get; private set; }

    /// <summary>Seconds for which the refill and the player must leave the cell alone.</summary>
    public float WaitTime { get; set; }

    /// <summary>Makes this the board's cell at an index, free of all that it held in an earlier level.</summary>
    public void PlaceAt(int index)
    {
        (position, LockMove, WaitTime) = (index, false, 0);
        (item, lower, centre, upper, condition) = (null, null, null, null, null);
        Node.Name = $"{index}";
        Node.Position = Match3Logic.worldPosition[index];
        Node.SetActive(true);
        visual?.Find<CenterItem>()?.ShowFor(index);
        ShowSlot();
        Match3Logic.gridSlots[index] = this;
    }

    public void SetItem(GridItem newItem)
    {
        item = newItem;
        newItem.position = position;
        ContentsChanged?.Invoke(this);
    }

    /// <summary>Only detaches the item: the caller moves it on or gives it back to its pool.</summary>
    public void RemoveItem()
    {
        item = null;
        ContentsChanged?.Invoke(this);
    }

    /// <summary>Detaches the item without telling anyone.</summary>
    public void Clear() => item = null;

    /// <summary>Gives the item, if any, back to its pool: no effect, and nothing is counted.</summary>
    public void DiscardItem()
    {
        if (item is null)
            return;
        PoolManager.Recycle(item);
        RemoveItem();
    }

    public void SetLowerState(GridState newState) => Enter(lower = newState);

    public void SetState(GridState newState) => Enter(centre = newState);

    public void SetUpperState(GridState newState) => Enter(upper = newState);

    public void RemoveLowerState() => Dismiss(ref lower);

    public void RemoveState() => Dismiss(ref centre);

    public void RemoveUpperState() => Dismiss(ref upper);

    public void RemoveAllState()
    {
        RemoveLowerState();
        RemoveState();
        RemoveUpperState();
    }

    public void SetCondition(GridCondition? newCondition)
    {
        condition = newCondition;
        ContentsChanged?.Invoke(this);
    }

    public void RemoveCondition() => SetCondition(null);

    public void HideSlot() => SetHidden(true);

    public void ShowSlot() => SetHidden(false);

    protected override void OnEnable()
    {
        condition = null;
        LockMove = false;
    }

    private void Enter(GridState newState)
    {
        newState.position = position;
        newState.Show();
    }

    private void SetHidden(bool hidden)
    {
        if (visual is null)
            return;
        isHide = hidden;
        visual.SetActive(!hidden);
    }

    private void Dismiss(ref GridState? layer)
    {
        if (layer is null)
            return;
        layer.RemoveState();
        layer = null;
        ContentsChanged?.Invoke(this);
    }
}
