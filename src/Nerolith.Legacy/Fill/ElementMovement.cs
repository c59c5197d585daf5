/*
 * Moves the piece bound to one board cell and decides, on arrival, whether it falls on or rests.
 * SetItem binds the piece; Update then serves any start delay counted in frame, starts the piece
 * and steps it at the config's curve speed. Once Arrived sees the cell reached, HandOn asks the
 * board for the next cell, and Rest settles the piece if the hand-on is refused. A null targetSlot
 * marks a heading not yet taken, and finish keeps the arrival effects from repeating while the
 * piece rests.
 */
namespace Nerolith.Legacy;

/// <summary>
/// The motion record of one cell. It carries the piece bound to the cell to the cell's place, and once it is there
/// hands it on to the next cell when a fall or a slide is open. A moving piece keeps its move time over the whole fall.
/// </summary>
public sealed class ElementMovement(BoardManager board, int position)
{
    private const int FrameConfig = 1;

    public readonly int position = position;
    public MatchItem? item;
    /// <summary>
    /// Update only looks at whether this is null: if so, it takes the heading afresh and starts the
    /// piece.
    /// </summary>
    public Slot? targetSlot;
    public bool finish;
    public bool isFill;
    public bool isSwap;
    public float speed = 12.5f;
    public float speedMultiplier = 1;
    private Curve? curveMove;
    private Vector3 dir;
    /// <summary>
    /// Starts past FrameConfig, at 2, so a new record has no delay to serve.
    /// </summary>
    private int frame = FrameConfig + 1;

    /// <summary>In the start delay that follows a move.</summary>
    public bool Framing => frame < FrameConfig;

    public void SetItem(MatchItem? newItem)
    {
        item = newItem;
        newItem?.position = position;
        finish = false;
    }

    public void RemoveItem()
    {
        targetSlot = null;
        RemoveItemData();
    }

    /// <summary>As <see cref="RemoveItem"/>, keeping the target.</summary>
    public void RemoveItemData()
    {
        (item, isSwap, finish) = (null, false, false);
        board.SetMovingDownWait(position, false);
    }

    public void ForceMove()
    {
        frame = FrameConfig + 1;
        item?.MoveStart();
        speedMultiplier = 1;
    }

    /// <summary>
    /// Update must raise frame to 1 before the piece moves, so a frameStart of 2 holds it for three
    /// updates: -2 to -1, to 0, to 1.
    /// </summary>
    public void StartFrame()
    {
        frame = -board.frameStart;
        if (item is { timeMove: > 0 })
            Log.Info("Time Move > 0");
    }

    public void StartFill()
    {
        isFill = true;
        frame = -board.frameFill;
        item?.MoveStart();
    }

    /// <summary>One motion step.</summary>
    public void Update(float deltaTime)
    {
        // The speed is reread here, so a value set from outside lasts only until the next update.
        var timer = ConfigAssetData.Match3TimerConfig;
        (curveMove, speed) = (timer.fillCurve.curve, timer.speedMove);
        // This test comes before the delay count, so the delay of a locked fill stands still too.
        if (isFill && board.IsLocked(position))
            return;
        if (frame < FrameConfig)
        {
            frame++;
            board.SetUpdatingTime();
            if (frame >= FrameConfig && item is { timeMove: > 0 })
                item.timeMove = 0;
            return;
        }
        if (isSwap || item is null)
            return;
        var cell = board.Slots[position];
        var piece = item.Node;
        if (targetSlot is null)
        {
            targetSlot = cell;
            var toCell = cell.Node.Position - piece.Position;
            dir = toCell.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(toCell);
            if (!item.moving)
                item.MoveStart();
        }
        if (item.moving)
        {
            item.timeMove += deltaTime;
            board.SetUpdatingTime();
        }
        var currentSpeed = speedMultiplier * curveMove.Evaluate(item.timeMove) * speed * deltaTime;
        // The aim lies one unit past the cell, unless the piece began on it, so a step can cross
        // the cell's height, which is what Arrived tests.
        var aim = cell.Node.Position + dir;
        var left = aim - piece.Position;
        piece.Position = left.Length() <= currentSpeed ? aim : piece.Position + Vector3.Normalize(left) * currentSpeed;
        if (!Arrived(cell))
        {
            board.SetUpdatingTime();
            return;
        }
        // Resting pieces come through here on later updates too, so one falls on once a way opens.
        if (HandOn(cell))
            return;
        Rest(cell);
    }

    private bool Arrived(Slot cell)
    {
        var piece = item!.Node;
        if (board.boardDirection == GridPosition.Down)
        {
            if (piece.Position.Y > cell.Node.Position.Y)
                return false;
            piece.Position = cell.Node.Position;
            return true;
        }
        return board.boardDirection == GridPosition.Up && piece.Position.Y >= cell.Node.Position.Y;
    }

    // A piece never leaves a locked cell: the planner holds it there too.
    private bool HandOn(Slot cell)
    {
        var next = board.FindFallPosition(position);
        if (next == position || isSwap || board.Waiting(next) || board.IsLocked(next) || board.IsLocked(position))
            return false;
        if (cell.Locked)
            return false;
        if (item!.moving)
            board.ChangeNextData(position, next);
        else
            board.StartMoveData(position, next);
        return true;
    }

    private void Rest(Slot cell)
    {
        var piece = item!;
        // Arrived snaps only a downward fall to the cell; an upward one keeps its overshoot until
        // it rests here.
        if (board.boardDirection == GridPosition.Up)
            piece.Node.Position = cell.Node.Position;
        board.SetMovingDownWait(position, false);
        if (finish)
            return;
        finish = true;
        piece.MoveFinish();
        piece.Node.Position = cell.Node.Position;
        if (isFill)
            board.FinishFill(position);
        if (cell.CanSwap)
            board.DetectAfterMove(position, piece.id);
    }
}
