namespace Nerolith.Sort;

/// <summary>
/// A stack station over a column of board 2: when a loaded car, or a trailer, has stayed in its window for half a
/// second while the player is not holding the road, it unloads the car item by item onto the column's foot, then starts
/// the same-top push from there.
/// </summary>
public sealed class HexaTransfer2 : ColumnStation
{
    public const float SelectSeconds = 0.5f;

    /// <summary>The car served is a trailer.</summary>
    public bool isConnect;

    protected override void OnEnable()
    {
        base.OnEnable();
        isConnect = false;
    }

    protected override HexBoard Fed(BoardInGame board) => board.board2;

    protected override bool ClosedWindow => true;

    protected override void Serve(BoardInGame board)
    {
        HighlightColumn(board.board2, currentTrain is not null);
        if (currentTrain is null || !Peek())
            return;
        if (timerSelectTrain > SelectSeconds && !currentTrain.IsEmpty && positionAvailable >= 0)
            UnloadOne(board, currentTrain, positionAvailable);
    }

    /// <summary>The lowest free cell above the column's first stack, walking down from row 0.</summary>
    protected override void FindTarget(BoardInGame board)
    {
        positionAvailable = -1;
        for (var row = 0; row < board.rowBoard2; row++)
        {
            var cell = board.slots2[columnPush + board.columnBoard2 * row];
            if (cell.HasItem)
                break;
            if (!cell.removed)
                positionAvailable = cell.position;
        }
    }

    protected override void ChooseCar(BoardInGame board)
    {
        isConnect = false;
        var qualified = false;
        foreach (var car in train?.followers ?? [])
            if (car?.Item() is { } load && StationWindow.Closed(distanceCheck, car.GetRealDistance))
                qualified |= Consider(board, load);
        if (!qualified)
            foreach (var car in train?.followers ?? [])
            {
                if (
                    car?.connects is not { } trailer
                    || trailer.Item() is not { isTransfer: false, IsEmpty: false } load
                )
                    continue;
                if (!StationWindow.Closed(distanceCheck, trailer.GetRealDistance))
                    continue;
                isConnect = true;
                qualified |= Consider(board, load);
            }
        if (!qualified)
        {
            currentTrain?.HighLight(false);
            (currentTrain, timerSelectTrain) = (null, 0);
        }
        highLight?.SetActive(qualified);
    }

    private bool Consider(BoardInGame board, TrainItem load)
    {
        if (currentTrain is null)
            currentTrain = load;
        else if (currentTrain != load)
            timerSelectTrain = 0;
        else if (board.canTransfer)
            timerSelectTrain += Time.Delta;
        else if (isConnect)
            timerSelectTrain = 0;
        return true;
    }

    /// <summary>Takes the car's top item onto the target; the last one starts the push when it lands.</summary>
    private void UnloadOne(BoardInGame board, TrainItem car, int target)
    {
        isTransfer = true;
        var item = car.GetTop;
        car.RemoveTop();
        var last = car.IsEmpty;
        item.Node.SetParent(null, keepWorldPose: true);
        // Standing as the items of the board stand, face to the viewer.
        item.Node.LocalRotation = Quaternion.Identity;
        board.slots2[target].PushItem(item, 0, last ? () => Unloaded(board, car, target) : null);
    }

    private void Unloaded(BoardInGame board, TrainItem car, int target)
    {
        var path = board.GetPath2(target);
        foreach (var cell in path)
            BoardInGame.busySlot.Add(cell);
        if (path.Count > 0)
            board.PushItem2(path);
        isTransfer = false;
        if (isConnect)
            car.FinishTransfer();
        (currentTrain, timerSelectTrain) = (null, 0);
        highLight?.SetActive(false);
    }
}
