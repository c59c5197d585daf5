namespace Nerolith.Match3;

/// <summary>
/// The queue through which every special fires, so that a chain goes off one by one. Firing locks the special's cell,
/// takes the item off the board and starts its effect; the effect unlocks the cell when it may refill.
/// </summary>
public sealed class ManagerSolveSpecial : GameSingleton<ManagerSolveSpecial>
{
    private const float Spacing = 0.04f;

    private readonly List<Entry> itemSpecial = [];
    private float timer;
    private bool isFiringAtOnce;

    public int Count => itemSpecial.Count;

    protected override int UpdateOrder => StepOrder.SpecialQueue;

    /// <summary>Forgets the queue of a board that has gone.</summary>
    public void Init()
    {
        itemSpecial.Clear();
        (timer, isFiringAtOnce) = (0, false);
    }

    /// <summary>The queue would refuse this item: it cannot fire now, or is queued already.</summary>
    public bool ContainItem(GridItem? item) =>
        item is null || !item.Slot.CanSolve || !item.CanExecute() || IndexOf(item) >= 0;

    /// <summary>For a special that a blast has reached: it waits for its turn, held in its cell.</summary>
    public void AddExecute(GridItem item)
    {
        if (Accepts(item))
            Enqueue(item, holdCell: true);
    }

    /// <summary>For specials that the player fires: at once, unless others wait.</summary>
    public void Execute(params ReadOnlySpan<GridSlot> slots)
    {
        foreach (var slot in slots)
            FireOrEnqueue(slot.item, holdCell: false);
    }

    /// <summary>As for cells, but those that must wait are held.</summary>
    public void Execute(params ReadOnlySpan<GridItem> items)
    {
        foreach (var item in items)
            FireOrEnqueue(item, holdCell: true);
    }

    /// <summary>Fires a special ahead of the queue.</summary>
    public void ForceExecute(GridItem item)
    {
        if (item.IsSpecialItem && item.CanExecute())
            ExecuteLogic(item);
        else
            ValidateItems();
    }

    /// <summary>Fires all that wait now; what they set off waits as usual.</summary>
    public void ExecuteAll()
    {
        for (var left = Count; left > 0 && Count > 0; left--)
            FireHead();
    }

    /// <summary>Takes a special that is leaving the board in another way out of the queue.</summary>
    public void Withdraw(GridItem item)
    {
        if (IndexOf(item) is >= 0 and var index)
            Drop(index);
    }

    public void Clear()
    {
        while (Count > 0)
            Drop(0);
    }

    protected override void OnFixedStep()
    {
        if (Count == 0 || (timer += Time.Delta) < Spacing)
            return;
        if (FireHead())
            timer = 0;
        else
            ValidateItems();
    }

    private bool Accepts(GridItem? item) => item is { IsSpecialItem: true } && !ContainItem(item);

    private int IndexOf(GridItem item)
    {
        for (var i = 0; i < Count; i++)
            if (itemSpecial[i].Special.Item == item)
                return i;
        return -1;
    }

    private void FireOrEnqueue(GridItem? item, bool holdCell)
    {
        if (item is null || !Accepts(item))
            return;
        if (Count > 0 || isFiringAtOnce)
        {
            Enqueue(item, holdCell);
            return;
        }
        isFiringAtOnce = true;
        Log.Guard(ExecuteLogic, item);
        isFiringAtOnce = false;
    }

    // A lock that someone else has set, a light ball for one, is theirs to lift if the special never fires.
    private void Enqueue(GridItem item, bool holdCell)
    {
        itemSpecial.Add(new(new(item), HeldCell: holdCell && !item.Slot.LockMove ? item.Slot : null));
        item.Slot.LockMove |= holdCell;
    }

    private bool FireHead()
    {
        var item = itemSpecial[0].Ready;
        Drop(0);
        if (item is not null)
            ExecuteLogic(item);
        return item is not null;
    }

    private void ValidateItems()
    {
        while (itemSpecial is [{ Ready: null }, ..])
            Drop(0);
    }

    private void Drop(int index)
    {
        itemSpecial[index].HeldCell?.LockMove = false;
        itemSpecial.RemoveAt(index);
    }

    private void ExecuteLogic(GridItem item)
    {
        var slot = item.Slot;
        HandOver(slot);
        item.SetExecuted();
        item.Execute();
        if (slot.item == item)
            slot.RemoveItem();
        item.GetTweenEffect();
        item.Hide();
    }

    // From here on the lock is the effect's, and no stale entry may lift it.
    private void HandOver(GridSlot slot)
    {
        slot.LockMove = true;
        for (var i = 0; i < Count; i++)
            if (itemSpecial[i].HeldCell == slot)
                itemSpecial[i] = itemSpecial[i] with { HeldCell = null };
    }

    private readonly record struct Entry(ItemRef Special, GridSlot? HeldCell)
    {
        public GridItem? Ready => Special.Item is { } item && item.CanExecute() ? item : null;
    }
}
