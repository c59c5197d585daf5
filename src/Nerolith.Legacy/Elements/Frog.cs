/*
 * Joins the board's swap callbacks when shown, and each callback either collects the frog, moves
 * it one row up or leaves it where it is. ExecuteCallBack makes that choice: it collects when no
 * playable cell lies below, and otherwise trades only if BelowIsFull and the checks on the upper
 * cell pass. MoveFinish is the second way to collection, for a frog that comes to rest at the
 * bottom. Both end in BreakFrog, where isRemoved lets just one collection through.
 */
namespace Nerolith.Legacy;

/// <summary>
/// A piece that never matches and that hits do not touch. After each move of the player it trades places with the
/// piece above it when the cells under it are full, and it is collected once it reaches the bottom of its column.
/// </summary>
public sealed class Frog : CollectedPiece, IElementCallBack
{
    private const float JumpSeconds = 0.25f;
    private const float CollectSeconds = 0.25f;

    /// <summary>Plays "MoveStart", "MoveFinish" and "jump".</summary>
    public ClipPlayer? anim;

    public Curve curveJump = Curve.Linear;
    public Curve curveDown = Curve.Linear;

    public override void Show()
    {
        base.Show();
        AddCallBack();
    }

    public override void MoveStart()
    {
        base.MoveStart();
        Play("MoveStart");
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        Play("MoveFinish");
        if (CanFinish)
            BreakFrog();
    }

    /// <summary>No playable cell lies below the frog.</summary>
    public bool CanFinish
    {
        get
        {
            if (position < 0 || BoardManager.instance is not { } board)
                return true;
            // Steps down the column a row at a time and passes over empty slots, so holes count as
            // floor. With 5 columns and 20 slots, a frog at 12 looks only at 17 and may finish if
            // that slot is empty.
            for (var cell = position + board.Columns; cell < board.Slots.Length; cell += board.Columns)
                if (!board.Slots[cell].emptySlot)
                    return false;
            return true;
        }
    }

    // A frog still falling into the bottom cell when the callbacks run would otherwise be collected twice.
    public void BreakFrog()
    {
        if (isRemoved || BoardManager.instance is not { } board)
            return;
        RemoveCallBack();
        isRemoved = true;
        // Copied so that the delayed step unlocks the very cell locked here, whatever position
        // holds by then.
        var cell = position;
        board.AddLocked(cell);
        Tween
            .After(
                CollectSeconds,
                () =>
                {
                    board.RemoveLocked(cell);
                    board.RemoveItem(cell);
                    Cells.GoalUnit(conditionId);
                }
            )
            .Unscaled();
    }

    public void AddCallBack() => BoardManager.instance?.AddSwapCallBack(this);

    public void RemoveCallBack() => BoardManager.instance?.RemoveSwapCallBack(this);

    public void ExecuteCallBack()
    {
        if (isRemoved || BoardManager.instance is not { } board)
            return;
        if (CanFinish)
        {
            BreakFrog();
            return;
        }
        if (moving || !BelowIsFull(board))
            return;
        var above = position - board.Columns;
        if (above < 0 || board.IsLocked(above))
            return;
        var slot = board.Slots[above];
        if (slot.Locked || slot.emptySlot || slot.Moving || !slot.HasItem)
            return;
        // A piece with the frog's own id is left alone, so frogs that share an id do not trade
        // with each other.
        if (slot.Item is not { } item || item.Finished || item.id == id)
            return;
        Trade(board, item, above);
    }

    private bool BelowIsFull(BoardManager board)
    {
        for (var cell = position + board.Columns; cell < board.Slots.Length; cell += board.Columns)
        {
            var slot = board.Slots[cell];
            if (slot.emptySlot)
                continue;
            // A locked cell ends the walk as full, whatever lies beneath it; an unlocked one
            // without a piece is a gap and forbids the trade.
            if (slot.Locked)
                return true;
            if (!slot.HasItem)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Items, slots and positions are exchanged at once, and only the nodes take time to follow.
    /// Both cells stay marked isSwap until the frog's own tween ends.
    /// </summary>
    private void Trade(BoardManager board, MatchItem item, int above)
    {
        var own = position;
        var (m1, m2) = (board.items[own], board.items[above]);
        m1.item = item;
        m2.item = this;
        board.Slots[own].SetItem(item);
        board.Slots[above].SetItem(this);
        (m1.isSwap, m2.isSwap) = (true, true);
        item.position = own;
        position = above;
        Play("jump");
        item.Node.TweenPosition(board.Slots[own].Node.Position, JumpSeconds).Eased(curveJump).InFixedSteps();
        Node.TweenPosition(board.Slots[above].Node.Position, JumpSeconds)
            .Eased(curveDown)
            .InFixedSteps()
            .OnComplete(() =>
            {
                (m1.isSwap, m2.isSwap) = (false, false);
                // Only the lower cell is checked for a match, since the frog now in the upper one
                // cannot merge. This id is the lower piece's and hides the frog's own.
                var id = board.Slots[own].ItemId;
                var found = board.DetectSingle(own);
                if (found.Count == 0)
                    return;
                board.detectorUpdate.ResetTimeWhenDetected(id, found);
                board.detectorUpdate.AddDetected(id, own, found);
            });
    }

    private void Play(string clip)
    {
        anim?.Stop();
        anim?.Play(clip);
    }
}
