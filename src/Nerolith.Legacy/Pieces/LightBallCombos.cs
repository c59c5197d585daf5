namespace Nerolith.Legacy;

/// <summary>
/// A light ball swapped with a piece that it hands out: each taken piece is struck and replaced by one, and what the
/// combination then does with them is its own. Both cells of the swap stay locked until it ends, when it gives back
/// its markers and itself.
/// </summary>
public abstract class LightBallHandOut : LightBallPiece
{
    private readonly SwapCells combined = new();

    public override void Show()
    {
        base.Show();
        visualExecute?.SetActive(false);
    }

    public override void CombineFrom(int position1, int position2) => combined.Lock(position1, position2);

    /// <summary>The piece that takes the place of a taken one.</summary>
    private protected abstract Node? HandOut();

    // The taken piece is struck, so that it counts for its goal, and goes straight back to its pool.
    private protected override MatchItem Take(BoardManager board, MatchItem piece)
    {
        var cell = piece.position;
        piece.OnHit(cell, HitType.PowerUp, this);
        var given = PoolManager.SpawnItem<MatchItem>(HandOut()!);
        board.ChangeItem(cell, given);
        given.Node.SetParent(board.Node, keepWorldPose: true);
        given.Node.Position = board.Slots[cell].Node.Position;
        given.Node.SetActive(true);
        given.Show();
        if (!piece.IsDestroyed && PoolManager.GetItemData(piece.Node) is { } record)
            PoolManager.Recycle(record);
        return given;
    }

    /// <summary>Unlocks every cell, leaves the board and runs the swap callbacks.</summary>
    private protected void Close(BoardManager board)
    {
        Release(board);
        combined.Unlock(board);
        board.RemoveItem(position);
        board.GenerateDataFill();
        FinishExecuting();
        board.ExecuteManualCallBack();
    }

    public override void OnRemove() => GiveBack();
}

/// <summary>A light ball with a rocket, or a propeller: the pieces it takes become such specials, fired in turn.</summary>
public sealed class LightBallSpecialRocketItem : LightBallHandOut
{
    private const float FireSeconds = 0.05f;

    /// <summary>The specials handed out, one drawn at random for each taken piece.</summary>
    public Node[] rockets = [];

    private readonly List<MatchItem> made = new(64);

    private protected override void Prepare(BoardManager board) => made.Clear();

    private protected override Node? HandOut() =>
        rockets.Length == 0 ? null : rockets[Rng.Level.Range(0, 100) % rockets.Length];

    private protected override bool Takes(MatchItem piece) => rockets.Length > 0;

    private protected override void Marked(MatchItem shown) => made.Add(shown);

    private protected override IEnumerator<Wait> Deliver(BoardManager board, int colour)
    {
        Explode();
        yield return Wait.Seconds(0.5f);
        board.LightBallSelectIds.Remove(colour);
        for (var i = 0; i < made.Count; i++)
        {
            made[i].Execute();
            if (i < impacts.Count)
                impacts[i].sceneObject.SetActive(false);
            yield return Wait.Seconds(FireSeconds);
        }
        Close(board);
    }
}

/// <summary>A light ball with TNT: the pieces it takes become TNT markers, and the union of their squares is struck.</summary>
public sealed class LightBallTNTItem : LightBallHandOut
{
    /// <summary>The marker handed out, which carries a <see cref="TntDetectItem"/>.</summary>
    public Node? tnt;

    private readonly List<int> positionsToExecute = new(1024);
    private readonly List<TntDetectItem> matchItems = new(256);

    private protected override void Prepare(BoardManager board)
    {
        positionsToExecute.Clear();
        matchItems.Clear();
    }

    private protected override Node? HandOut() => tnt;

    private protected override bool Takes(MatchItem piece) => tnt is not null;

    private protected override void Marked(MatchItem shown)
    {
        if (shown is not TntDetectItem marker)
            return;
        matchItems.Add(marker);
        marker.Detect(positionsToExecute);
    }

    private protected override IEnumerator<Wait> Deliver(BoardManager board, int colour)
    {
        Explode();
        yield return Wait.Seconds(0.5f);
        foreach (var marker in matchItems)
            marker.ExecuteVisual();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        board.LightBallSelectIds.Remove(colour);
        var hold = ConfigAssetData.Match3TimerConfig.timeRemoveItem;
        var hitOnce = PoolingData.HashSet<Element>();
        foreach (var cell in positionsToExecute)
        {
            board.Wait(cell, hold);
            CellStrike.Strike(board, cell, this, hitOnce, SpecialFound.Fire);
        }
        foreach (var marker in matchItems)
            board.RemoveItem(marker.position);
        Close(board);
    }
}
