namespace Nerolith.Legacy;

/// <summary>
/// A piece sent to a cell: it slides there in a straight line at the swap's pace of a cell in 0.1 s, while its new
/// cell's motion record holds still, and is then left to that record, which lays it to rest as a fallen piece or lets
/// it fall on. The board stays awake meanwhile.
/// </summary>
public sealed class LogicMoveMatchItem : LogicUpdateAction
{
    private const float SecondsPerCell = 0.1f;

    private MatchItem? piece;
    private ElementMovement? record;
    private Vector3 start;
    private Vector3 target;
    private float timer;
    private float duration;

    public override LogicUpdateType UpdateType => LogicUpdateType.FixedUpdate;

    public override bool Finished => timer >= duration;

    /// <summary>Sets the slide up: <paramref name="moved"/> already belongs to <paramref name="to"/>'s cell.</summary>
    public LogicMoveMatchItem Move(MatchItem moved, ElementMovement to, Vector3 end, float cellWidth)
    {
        (piece, record, start, target, timer) = (moved, to, moved.Node.Position, end, 0);
        duration = Math.Max(1, Vector3.Distance(start, end) / cellWidth) * SecondsPerCell;
        to.isSwap = true;
        moved.MoveStart();
        return this;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (StillHeld)
            piece!.Node.Position = Vector3.Lerp(start, target, Math.Clamp(timer / duration, 0, 1));
        timer += deltaTime;
        BoardManager.instance?.SetUpdatingTime();
    }

    // A blast may have taken the piece on its way, and its record with it.
    public override void OnComplete()
    {
        if (StillHeld)
        {
            piece!.Node.Position = target;
            record!.isSwap = false;
        }
        (piece, record) = (null, null);
    }

    private bool StillHeld => record is not null && piece is not null && record.item == piece;
}
