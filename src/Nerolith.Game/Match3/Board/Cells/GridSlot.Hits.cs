namespace Nerolith.Match3;

// How notices and hits reach a cell's layers. Each layer is read when its turn comes: a hit may remove the next.
public partial class GridSlot
{
    /// <summary>Tells every layer that the board is complete.</summary>
    public void Init()
    {
        item?.Init();
        centre?.Init();
        lower?.Init();
        upper?.Init();
    }

    /// <summary>Tells the states that the item which stood here is becoming a special.</summary>
    public void CreateSpecial()
    {
        lower?.CreateSpecial();
        centre?.CreateSpecial();
        upper?.CreateSpecial();
    }

    /// <inheritdoc cref="GridLayer.SetupDataBeforeNextState"/>
    public void SetupDataBeforeNextState(int positionExecute, bool isSpecial, int idExecute)
    {
        if (!CanNextState)
            return;
        item?.SetupDataBeforeNextState(positionExecute, isSpecial, idExecute);
        lower?.SetupDataBeforeNextState(positionExecute, isSpecial, idExecute);
        centre?.SetupDataBeforeNextState(positionExecute, isSpecial, idExecute);
        upper?.SetupDataBeforeNextState(positionExecute, isSpecial, idExecute);
    }

    /// <summary>
    /// A hit from the clearing of a cell: <see cref="ClearType.None"/> for a direct one, <see cref="ClearType.Match"/>
    /// for a match next door, which only layers of that type feel.
    /// </summary>
    public void NextStateFrom(GridSlot fromSlot, ClearType clearType)
    {
        if (clearType is not ClearType.Special)
            Hit(fromSlot, isNearMiss: clearType is ClearType.Match);
    }

    /// <summary>A hit by a special or a booster that names no source.</summary>
    public void ForceNextState() => Hit(fromSlot: null, isNearMiss: false);

    /// <summary>Clears every layer, whatever covers it.</summary>
    public void ForceClear()
    {
        upper?.ForceClear();
        centre?.ForceClear();
        item?.ForceClear();
        lower?.ForceClear();
    }

    // A cover absorbs the hit, whether it feels it or not.
    private void Hit(GridSlot? fromSlot, bool isNearMiss)
    {
        if (!CanNextState)
            return;
        if ((upper ?? centre) is { } cover)
        {
            TryHit(cover);
            return;
        }
        var itemAbsorbs = item is { SingleExecute: true };
        if (!(TryHit(item) && itemAbsorbs))
            TryHit(lower);

        bool TryHit(GridLayer? layer)
        {
            if (layer is null || isNearMiss && layer.ClearType is not ClearType.Match)
                return false;
            if (fromSlot is null)
                layer.ForceNextState(this);
            else
                layer.NextStateFrom(this, fromSlot);
            return true;
        }
    }
}
