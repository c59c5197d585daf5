/*
 * Animates one group of a reshuffle whose result is already on the board. Setup binds each piece
 * to its new cell at once and records the path, so the later frames only move nodes. OnStart
 * zeroes the timers, and OnUpdate spends them in turn: draw back, cross, settle, then wait. The
 * groups share one set, from which each removes itself while settling; OnComplete lifts the pause
 * only if that set is empty.
 */
namespace Nerolith.Legacy;

/// <summary>
/// Flies one reshuffle group to its cells: the pieces draw back from their destinations, cross over them, settle on
/// them while their matches are recorded, and half a second later the last group to end unpauses the board.
/// </summary>
public sealed class LogicUpdateSwapAllItem : LogicUpdateAction
{
    private const float Duration = 0.35f;
    private const float DurationMoveStart = 0.15f;
    private const float DurationMoveEnd = 0.15f;
    private const float DistanceDir = 0.2f;
    private const float DelayComplete = 0.5f;

    /// <summary>
    /// Shared between the groups; SwapItemData compares by reference, so a group removes only
    /// itself.
    /// </summary>
    private HashSet<SwapItemData> allData = null!;
    private SwapItemData data = null!;
    private float timer;
    private float timerMoveStart;
    private float timerMoveEnd;
    private float timerDelayComplete;
    private List<Vector3> startPositions = null!;
    private List<Vector3> endPositions = null!;
    private List<Vector3> directions = null!;

    public override bool Finished => timerDelayComplete > DelayComplete;

    /// <summary>
    /// The group's items and positions must have equal counts, since both loops pair them by index
    /// and a longer list on either side would run out of range.
    /// </summary>
    public LogicUpdateSwapAllItem Setup(SwapItemData group, HashSet<SwapItemData> groups)
    {
        (data, allData) = (group, groups);
        (startPositions, endPositions, directions) = (
            PoolingData.List<Vector3>(),
            PoolingData.List<Vector3>(),
            PoolingData.List<Vector3>()
        );
        var board = BoardManager.instance!;
        for (var k = 0; k < group.items.Count; k++)
        {
            var (piece, cell) = (group.items[k], group.positions[k]);
            startPositions.Add(piece.Node.Position);
            piece.position = cell;
            board.ChangeItem(cell, piece);
            board.FinishData(cell);
        }
        for (var k = 0; k < group.positions.Count; k++)
        {
            var end = board.Slots[group.positions[k]].Node.Position;
            endPositions.Add(end);
            // Points from the destination back to the start. With a start at x = 0 and an end at x
            // = 3 it is -1, so the piece draws back to -0.2, crosses to 3.2 and settles on 3.
            directions.Add(Unit(startPositions[k] - end));
        }
        return this;
    }

    public override void OnStart() => (timer, timerMoveStart, timerMoveEnd, timerDelayComplete) = (0, 0, 0, 0);

    public override void OnUpdate(float deltaTime)
    {
        // One frame serves one leg, and time left over is not carried on. With frames of 0.1 s the
        // draw-back takes two, the second at 0.2 / 0.15, which Place clamps to 1 so that the leg
        // ends exactly on its end point.
        if (timerMoveStart < DurationMoveStart)
        {
            timerMoveStart += deltaTime;
            Place(timerMoveStart / DurationMoveStart, Leg.DrawBack);
        }
        else if (timer < Duration)
        {
            timer += deltaTime;
            Place(timer / Duration, Leg.Cross);
        }
        else if (timerMoveEnd < DurationMoveEnd)
        {
            timerMoveEnd += deltaTime;
            Place(timerMoveEnd / DurationMoveEnd, Leg.Settle);
            // Runs on each settling frame; removing the group again after the first does nothing.
            Arrive();
        }
        else
            timerDelayComplete += deltaTime;
    }

    public override void OnComplete()
    {
        if (allData.Count == 0 && BoardManager.instance is { } board)
            board.pause = false;
    }

    private Vector3 BackedOff(int k) => startPositions[k] + DistanceDir * directions[k];

    private Vector3 Overshot(int k) => endPositions[k] + DistanceDir * Unit(endPositions[k] - startPositions[k]);

    // Each frame of a flight moves the pieces along one leg; the legs are named, not passed as delegates, so that a
    // frame allocates nothing.
    private void Place(float t, Leg leg)
    {
        t = Math.Clamp(t, 0, 1);
        for (var k = 0; k < data.items.Count; k++)
        {
            var (from, to) = leg switch
            {
                Leg.DrawBack => (startPositions[k], BackedOff(k)),
                Leg.Cross => (BackedOff(k), Overshot(k)),
                _ => (Overshot(k), endPositions[k]),
            };
            data.items[k].Node.Position = Vector3.Lerp(from, to, t);
        }
    }

    private enum Leg
    {
        DrawBack,
        Cross,
        Settle,
    }

    private void Arrive()
    {
        allData.Remove(data);
        var board = BoardManager.instance!;
        foreach (var cell in data.positions)
            board.DetectAfterMove(cell, board.Slots[cell].ItemId);
    }

    /// <summary>
    /// A piece already on its destination gets a zero direction and stays put, where normalizing
    /// would give NaN.
    /// </summary>
    private static Vector3 Unit(Vector3 v) => v.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(v);
}
