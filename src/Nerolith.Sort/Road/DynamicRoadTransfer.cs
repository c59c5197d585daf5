namespace Nerolith.Sort;

/// <summary>
/// A delivery station of the road, one per column of board 1: while the root has stood in its window for a quarter of
/// a second, it drops the current car's pack into the column and runs the train on by one car.
/// </summary>
public sealed class DynamicRoadTransfer : Component
{
    public const float DwellSeconds = 0.25f;

    /// <summary>The guide path, on which the debug drawing marks the window.</summary>
    public SplinePath? path;
    public DynamicRoad? road;
    public Vector2 distanceCheck;
    public int columnPush;
    public int positionAvailable = -1;
    public float timer;

    protected override void OnEnable() => timer = 0;

    // The root is marked where the guide puts it, while it stands in the window.
    protected override void OnLateFrame()
    {
        if (StationWindow.DrawEnds(path, distanceCheck) && road is not null)
            if (StationWindow.Closed(distanceCheck, road.distancePathPoint))
                StationWindow.DrawInside(path!.PositionAt(road.distancePathPoint, EndOfPath.Stop));
    }

    protected override void OnFrame()
    {
        if (road is null || road.isMoving || BoardInGame.Current is not { slots.Count: > 0 } board)
            return;
        positionAvailable = ColumnFoot.FreeFromBottom(board, columnPush);
        if (!StationWindow.Closed(distanceCheck, road.distancePathPoint))
        {
            timer = 0;
            return;
        }
        timer += Time.Delta;
        if (timer < DwellSeconds || positionAvailable < 0 || road.CurrentTrain is not { pack: { } pack } car)
            return;
        timer = 0;
        pack.Node.SetParent(null, keepWorldPose: true);
        car.pack = null;
        road.Next();
        Deliver(board, pack, board.slots[positionAvailable]);
    }

    private static void Deliver(BoardInGame board, CoffeePack pack, SlotHexa cell)
    {
        cell.pack = pack;
        pack.isMoving = true;
        pack.Move(
            node =>
            {
                node.TweenRotation(Quaternion.Identity, 0.15f);
                return node.TweenPosition(cell.Node.Position, 0.5f);
            },
            () =>
            {
                pack.isMoving = false;
                board.GatherAround(pack);
            }
        );
    }
}
