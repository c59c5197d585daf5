namespace Nerolith.Legacy;

/// <summary>
/// Anything in a cell's four layers: a bottom layer, a piece, a blocker or an upper layer. The board hits, shows,
/// counts and removes them through these operations; a group element is one object in many cells.
/// </summary>
public abstract class Element : Component
{
    /// <summary>The template id, which maps store.</summary>
    public int id;

    /// <summary>The goal that this element counts toward.</summary>
    public int conditionId;

    /// <summary>The cell; for a group element the map's anchor value.</summary>
    public int position;

    /// <summary>The cells of a group element.</summary>
    public List<int> positions = [];

    /// <summary>The element's own pool record, through which it gives itself back.</summary>
    protected PoolItem? poolItem;

    public virtual ElementTypeData ElementType => ElementTypeData.Single;

    public virtual LayerElementType LayerElementType => LayerElementType.Match;

    public virtual MovementType MovementType => MovementType.Moving;

    /// <summary>When true, one hit pass hits the element at most once, whichever of its cells it reaches.</summary>
    public virtual bool Single => false;

    public abstract bool IsLocked { get; }

    public abstract bool CanMerge { get; }

    public abstract bool InGoal { get; }

    public abstract bool Finished { get; }

    /// <summary>Removes the element at once, whatever its stack.</summary>
    public abstract void OnForceClear();

    /// <summary>Shows the element in its start state once it is placed.</summary>
    public abstract void Show();

    public abstract void OnHit(int positionHit, HitType hitType, Element? sourceElement);

    public virtual void OnForceHit() => OnForceClear();

    /// <summary>The board drops the element.</summary>
    public virtual void OnRemove() { }

    /// <summary>Told, on a piece made by swapping two specials, the two cells of the swap.</summary>
    public virtual void CombineFrom(int position1, int position2) { }

    public virtual void SetData(int value) { }

    public virtual int GetData => 0;

    public virtual void SetDataNext(int value) { }

    public virtual int GetDataNext => 0;

    /// <summary>Called at load on the first element of each id, to fill the pools of what it will make.</summary>
    public virtual void InitPool() { }

    protected override void OnCreate() => poolItem = PoolManager.GetItemData(Node);

    /// <summary>
    /// Anchors a group element at its first cell, so that a row, column or radius aimed at it strikes it, and shows it
    /// at a point.
    /// </summary>
    protected void ShowAnchored(Vector3 at)
    {
        if (positions.Count > 0)
            position = positions[0];
        Node.Position = at;
        Node.SetActive(true);
    }

    /// <summary>
    /// Gives the element back to its pool, inactive. A move still under way on it (a bounce, a frog's jump) ends here,
    /// or it would drag the copy that the pool hands out next away from the cell it is given.
    /// </summary>
    protected void GiveBack()
    {
        Node.KillTweens();
        if (poolItem is not null)
            PoolManager.Recycle(poolItem);
        else
            Node.SetActive(false);
    }
}
