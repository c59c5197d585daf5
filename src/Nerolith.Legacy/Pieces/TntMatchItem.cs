namespace Nerolith.Legacy;

/// <summary>
/// TNT: fired, it blasts at once the square of cells within <see cref="radius"/> rows and columns of it, holding them,
/// clearing the plain pieces and queueing the specials, and leaves its cell.
/// </summary>
public sealed class TntMatchItem : SpecialItem
{
    private const float EffectSeconds = 2;

    public int radius = 2;
    public Node? vfxTemplate;

    public override bool Finished => executed;

    public override void Show()
    {
        base.Show();
        executeManual = false;
    }

    private protected override bool CanFire => BoardManager.instance is not null;

    private protected override void Fire()
    {
        var board = BoardManager.instance!;
        var hold = ConfigAssetData.Match3TimerConfig.timeCreateSpecial;
        if (vfxTemplate is not null)
            PoolManager.SpawnFor(vfxTemplate, board.Slots[position].Node.Position, EffectSeconds);
        var hitOnce = PoolingData.HashSet<Element>();
        board.Wait(position, hold);
        CellStrike.Hit(board, position, this, hitOnce);
        foreach (var cell in GetPointsInCircle(board, radius, position))
        {
            board.Wait(cell, hold);
            CellStrike.Strike(board, cell, this, hitOnce, SpecialFound.Queue);
        }
        board.RemoveItem(position);
        board.GenerateDataFill();
        if (executeManual)
            board.ExecuteManualCallBack();
    }

    /// <summary>The square around the centre, row by row, without the centre and clipped to the board; empty for a
    /// negative radius.</summary>
    public static List<int> GetPointsInCircle(BoardManager board, int radiusCircle, int center)
    {
        var cells = PoolingData.List<int>();
        var (columns, rows) = (board.Columns, board.Rows);
        var (r, c) = (center / columns, center % columns);
        for (var i = -radiusCircle; i <= radiusCircle; i++)
        for (var j = -radiusCircle; j <= radiusCircle; j++)
            if ((i, j) != (0, 0) && r + i >= 0 && r + i < rows && c + j >= 0 && c + j < columns)
                cells.Add((r + i) * columns + c + j);
        return cells;
    }

    public override void OnRemove() => GiveBack();

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);
}

/// <summary>
/// A TNT marker, which a light ball with TNT puts in place of each piece it takes: it never fires by itself, but
/// lists its square and shows its blast when the ball strikes.
/// </summary>
public sealed class TntDetectItem : MatchItem
{
    private const float EffectSeconds = 2;

    public int radius = 2;
    public Node? vfxTemplate;

    public override bool CanMerge => false;

    public override bool Special => true;

    /// <summary>Adds the cells of its square that the list does not hold yet, in the square's order.</summary>
    public void Detect(List<int> positionsDetected)
    {
        if (BoardManager.instance is not { } board)
            return;
        foreach (var cell in TntMatchItem.GetPointsInCircle(board, radius, position))
            if (!positionsDetected.Contains(cell))
                positionsDetected.Add(cell);
    }

    public void ExecuteVisual()
    {
        if (vfxTemplate is not null && BoardManager.instance is { } board)
            PoolManager.SpawnFor(vfxTemplate, board.Slots[position].Node.Position, EffectSeconds);
    }

    public override void OnRemove() => GiveBack();

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);
}
