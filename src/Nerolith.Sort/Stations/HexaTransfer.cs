namespace Nerolith.Sort;

/// <summary>
/// A pack station at the foot of a column of board 1: when a car with a pack has stayed in its window for a quarter of
/// a second while the player is not holding the road, it moves the pack up into the column.
/// </summary>
public sealed class HexaTransfer : ColumnStation
{
    public const float SelectSeconds = 0.25f;

    public TransferController? controller;
    public SoundClip? clipPush;
    public bool isFull;

    /// <summary>The station's own running record, for whatever holds the board while a pack is under way.</summary>
    public HexaTransferExecuting executing = null!;

    private PathFollowCustom? currentCar;

    protected override void OnCreate() => executing = new() { transfer = this };

    /// <summary>The turning arc, ending on the target itself.</summary>
    public static EasedTween MovePack(CoffeePack pack, Node target, float duration) =>
        MoveCake(pack.Node, target, duration, Vector3.Zero);

    protected override void OnEnable()
    {
        base.OnEnable();
        currentCar = null;
    }

    protected override HexBoard Fed(BoardInGame board) => board.board1;

    protected override bool ClosedWindow => false;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (currentCar is not null)
            DebugDraw.Line(Node.Position, currentCar.Node.Position, Color.Hex(0xFFF3D6));
    }

    protected override void Serve(BoardInGame board)
    {
        if (currentTrain is null || currentCar is null)
        {
            HighlightColumn(board.board1, false);
            return;
        }
        currentTrain.HighLight(currentTrain.HasPack);
        if (!StationWindow.Open(distanceCheck, currentCar.GetRealDistance))
        {
            Drop();
            highLight?.SetActive(false);
            return;
        }
        HighlightColumn(board.board1, true);
        if (Peek() && timerSelectTrain > SelectSeconds && currentTrain.HasPack && positionAvailable >= 0)
            Transfer(board, currentTrain, board.slots[positionAvailable]);
    }

    /// <summary>The topmost free cell of the free run at the foot of the column, or none.</summary>
    protected override void FindTarget(BoardInGame board)
    {
        positionAvailable = ColumnFoot.FreeFromBottom(board, columnPush);
        isFull = positionAvailable < 0;
    }

    protected override void ChooseCar(BoardInGame board)
    {
        var qualified = false;
        foreach (var car in train?.followers ?? [])
        {
            if (car?.Item() is not { isTransfer: false, HasPack: true } load)
                continue;
            if (!StationWindow.Open(distanceCheck, car.GetRealDistance))
                continue;
            qualified = true;
            if (currentTrain is null)
            {
                controller?.Add();
                (currentTrain, currentCar) = (load, car);
            }
            else if (currentTrain != load)
            {
                controller?.Add();
                timerSelectTrain = 0;
            }
            else
                timerSelectTrain = board.canTransfer ? timerSelectTrain + Time.Delta : 0;
        }
        if (!qualified)
            Drop();
        highLight?.SetActive(qualified);
    }

    private void Drop()
    {
        currentTrain?.HighLight(false);
        (currentTrain, currentCar, timerSelectTrain) = (null, null, 0);
    }

    private void Transfer(BoardInGame board, TrainItem car, SlotHexa target)
    {
        var pack = car.pack!;
        isTransfer = true;
        pack.Node.SetParent(null, keepWorldPose: true);
        (car.pack, car.isTransfer, target.pack) = (null, true, pack);
        Drop();
        AudioManager.PlayEffectWithBuffer(clipPush);
        pack.isMoving = true;
        pack.Move(
            node =>
            {
                node.TweenRotation(Quaternion.Identity, 0.15f);
                return PackCarry.Move(node, target.Node.Position, 0.5f);
            },
            () =>
            {
                pack.isMoving = false;
                car.isTransfer = false;
                board.GatherAround(pack);
            }
        );
        Tween.After(0.5f, () => (car.isTransfer, isTransfer) = (false, false));
    }
}
