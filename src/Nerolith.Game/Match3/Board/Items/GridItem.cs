namespace Nerolith.Match3;

/// <summary>Whatever stands in a cell's item layer: a plain piece, a special or an element.</summary>
public abstract class GridItem : GridLayer
{
    /// <summary>The <see cref="ItemId"/> of its template: for a plain piece, its colour.</summary>
    public int id;

    /// <summary>It is falling or flying into place.</summary>
    public bool moving;

    /// <summary>Seconds spent on the current fall.</summary>
    public float timeMove;

    /// <summary>It has fired or been force-removed. A plain piece that is hit never sets this: see <see cref="ItemRef"/>.</summary>
    public bool isExecuted;

    /// <summary>Its clearing has been reported already, as part of the shape that made a special.</summary>
    public bool combatExecutedFlag;

    /// <summary>Handed on by a special to the blast that it starts.</summary>
    public Action? executeWhenComplete;

    /// <summary>Runs once, when the item has been hidden and is back in its pool.</summary>
    public Action? hideAction;

    private int departures;

    /// <summary>Changes whenever the item leaves the board, though the pool may hand the object out again at once.</summary>
    public int UseCount => departures + (PoolRecord?.ReturnCount ?? 0);

    public virtual bool IsLocked => false;
    public virtual bool CanMerge => true;
    public virtual bool CanRemove => true;
    public virtual bool IsSpecialItem => false;

    /// <summary>A hit on it does not go on to the lower state.</summary>
    public virtual bool SingleExecute => false;

    /// <summary>A tap may fire it.</summary>
    public virtual bool CanExecuteSpecial => true;

    private PoolItem? PoolRecord => field ??= PoolManager.GetItemData(this);

    /// <summary>It enters the board as a new item.</summary>
    public virtual void Show()
    {
        (executeWhenComplete, combatExecutedFlag) = (null, false);
        Appear();
    }

    /// <summary>It comes back from an element that held it.</summary>
    public virtual void ForceShow() => Appear();

    /// <summary>It leaves the board for its pool. Detach it from its cell as well.</summary>
    public virtual void Hide() => Vanish();

    /// <summary>As <see cref="Hide"/>, for an item that is blown away.</summary>
    public virtual void ForceHide() => Vanish();

    /// <summary>Ends every <see cref="ItemRef"/> to an item that leaves the board for somewhere else than its pool.</summary>
    public void MarkLeftBoard() => departures++;

    public virtual void EnableVisual() { }

    public virtual void DisableVisual() { }

    public virtual void MoveStart() => moving = true;

    public virtual void MoveFinish() => (moving, timeMove) = (false, 0);

    /// <summary>A drag in this direction was refused.</summary>
    public virtual void MoveFail(GridPosition direction) { }

    public virtual void Selected(bool isSelect) { }

    public virtual void SwapSuccess() { }

    /// <summary>It is about to merge into the special that is made at the target.</summary>
    public virtual void SetTargetMove(Node target) { }

    public virtual bool CanCombineWithId(int idCheck) => true;

    /// <summary>It is a special, and was swapped with the plain item of this cell.</summary>
    public virtual void SetTargetItemCombine(GridSlot slotTargetToCombine) { }

    public virtual bool CanExecute() => !isExecuted;

    public void SetExecuted() => isExecuted = true;

    /// <summary>Fires a special.</summary>
    public virtual void Execute() { }

    public virtual void ForceExecute() { }

    /// <summary>Plays what a special shows as it fires.</summary>
    public virtual void GetTweenEffect() { }

    /// <summary>A light ball is about to turn it into a special.</summary>
    public virtual void ForceReplaceItem() { }

    /// <summary>Where a propeller should strike for it: 0 at the item itself, -1 nowhere, else at that cell.</summary>
    public virtual int GetIndexTarget(BufferInt breakIndex) => 0;

    /// <summary>The clip with which an item refuses a drag; none for a direction that is no single step.</summary>
    protected static string? RefusalClip(GridPosition direction) =>
        direction switch
        {
            (-1, 0) => "MoveFailUp",
            (1, 0) => "MoveFailDown",
            (0, -1) => "MoveFailLeft",
            (0, 1) => "MoveFailRight",
            _ => null,
        };

    private void Appear()
    {
        (isExecuted, moving, timeMove, hideAction) = (false, false, 0, null);
        Node.SetActive(true);
    }

    private void Vanish()
    {
        MarkLeftBoard();
        PoolManager.Recycle(this);
        hideAction?.Invoke();
        (hideAction, timeMove) = (null, 0);
    }
}
