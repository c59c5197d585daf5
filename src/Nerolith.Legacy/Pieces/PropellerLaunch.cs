using Nerolith.Match3;

namespace Nerolith.Legacy;

/// <summary>
/// What both propellers do as they fire: strike their cell and the four around it, and send a flight with a payload
/// to an open goal chosen at random, or to a random cell when no goal is open.
/// </summary>
internal static class PropellerLaunch
{
    private const float LaunchSeconds = 2;

    /// <summary>The take-off effect, the strike unless only the flight is shown, and the piece's leaving.</summary>
    /// <summary>Whether there is a board with cells to launch over.</summary>
    public static bool HasBoard => BoardManager.instance is { Slots.Length: > 0 };

    public static void Fire(BoardManager board, MatchItem piece, Node? vfxTemplate, bool pushVisualOnly, Action push)
    {
        var cell = piece.position;
        if (vfxTemplate is not null)
            PoolManager.SpawnFor(vfxTemplate, board.Slots[cell].Node.Position, LaunchSeconds);
        if (!pushVisualOnly)
            Strike(board, piece, cell);
        push();
        board.RemoveItem(cell);
        board.GenerateDataFill();
    }

    private static void Strike(BoardManager board, MatchItem piece, int cell)
    {
        var hold = ConfigAssetData.Match3TimerConfig.timeRemoveItem;
        var hitOnce = PoolingData.HashSet<Element>();
        board.Wait(cell, hold);
        CellStrike.Hit(board, cell, piece, hitOnce);
        foreach (var near in GridIndex.AroundCross(cell, board.Rows, board.Columns))
        {
            board.Wait(near, hold);
            CellStrike.Strike(board, near, piece, hitOnce, SpecialFound.Fire);
        }
    }

    /// <summary>Sends one flight from the piece with the payload, at an open goal or else at a random cell.</summary>
    public static void Flight(BoardManager board, MatchItem piece, Node? executeTemplate, ExecuteAction? payload)
    {
        if (executeTemplate is null)
            return;
        var flight = PoolManager.SpawnItem<MoveByBezierCurve>(executeTemplate);
        flight.Node.SetParent(board.Node, keepWorldPose: true);
        flight.Node.Position = piece.Node.Position;
        flight.Node.LocalScale = Vector3.One;
        flight.ResetData();
        Node aim;
        if (board.FindTargetCondition() is { } element)
        {
            flight.elementTarget = element;
            var cell = element.ElementType == ElementTypeData.Group ? element.positions[0] : element.position;
            flight.slotTarget = board.Slots[cell];
            aim = element.Node;
        }
        else if (board.RandomCell() is { } cell)
        {
            flight.slotTarget = cell;
            var reached = cell.GetElementsToHit();
            flight.elementTarget = reached.Count > 0 ? reached[0] : null;
            aim = reached.Count > 0 ? reached[0].Node : cell.Node;
        }
        else
        {
            PoolManager.Recycle(flight.Node);
            return;
        }
        flight.StartMove(aim);
        (flight.elementSource, flight.executeAction) = (piece, payload);
        flight.Node.SetActive(true);
    }
}
