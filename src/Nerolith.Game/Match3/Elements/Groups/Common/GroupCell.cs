/*
 * Links the board's calls on single cells to the one SolidGroupLogic that the cells share. That
 * logic's Spawn hands itself to each cell through SetupData, and until then notices and hits do
 * nothing.
 */
namespace Nerolith.Match3;

/// <summary>One cell of a multi-cell element that takes the centre layer. It hands every hit on to the element.</summary>
public abstract class GroupCell : GroupState
{
    private const int EffectPoolSize = 10;

    public GroupGraphic templateVisual = null!;

    /// <summary>
    /// SolidGroupLogic.Free compares this with itself, so an element gives up only cells that are
    /// still its own.
    /// </summary>
    public SolidGroupLogic? logic { get; private set; }

    public override bool CanContainItem => false;
    public override TileGroup GroupId => TileGroup.Sideboard;
    public override ElementType ElementType => ElementType.Container;
    public override ClearType ClearType => ClearType.Match;
    public override Footprint Footprint => Footprint.Block;

    public override void Show() => logic = null;

    public override void InitPool() => PoolManager.CreatePool(templateVisual.effect, EffectPoolSize);

    public override void SetupData(object dataObject) => logic = dataObject as SolidGroupLogic;

    /// <summary>
    /// Only a match passes on its colour id; a blast is known by its source cell alone.
    /// </summary>
    public override void SetupDataBeforeNextState(int positionExecute, bool isSpecial, int idExecute)
    {
        if (isSpecial)
            logic?.NoticeBlast(positionExecute);
        else
            logic?.NoticeMatch(positionExecute, idExecute);
    }

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => logic?.Hit(thisSlot, fromSlot);

    public override void ForceNextState(GridSlot slot) => logic?.ForceHit(slot);

    public override void ForceClear() => logic?.ForceClear();
}
