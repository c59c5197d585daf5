namespace Nerolith.Match3;

/// <summary>Whatever lies in one of a cell's three state layers.</summary>
public abstract class GridState : GridLayer
{
    public int idState;

    /// <summary>The <see cref="StateId"/> of its template.</summary>
    public int Id => idState;

    public virtual TileGroup GroupId => TileGroup.Available;
    public abstract bool IsLocked { get; }
    public abstract bool CanContainItem { get; }

    /// <summary>Unless a state says otherwise, it forbids matches on its cell.</summary>
    public virtual bool CanMerge => false;

    /// <summary>The strength that is left.</summary>
    public virtual int GetCurrentValue => 1;

    /// <summary>Asked of the template of a multi-cell element: a new logic for one such element.</summary>
    public virtual GroupElementLogic? CreateElementLogic => null;

    /// <summary>It has been put into a cell.</summary>
    public virtual void Show() { }

    /// <summary>A multi-cell element's logic introduces itself.</summary>
    public virtual void SetupData(object dataObject) { }

    /// <summary>The item on its cell is becoming a special.</summary>
    public virtual void CreateSpecial() { }

    public virtual void UpgradeState() { }

    /// <summary>It leaves its cell. Only the cell calls this.</summary>
    public virtual void RemoveState() => PoolManager.Recycle(this);
}
