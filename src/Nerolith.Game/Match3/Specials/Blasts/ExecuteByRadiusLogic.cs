namespace Nerolith.Match3;

/// <summary>Hits everything in a box at once, on the board and on the combat board.</summary>
public sealed class ExecuteByRadiusLogic : BlastExecutor
{
    private const float CompletionSeconds = 0.25f;

    /// <summary>The full width and height, in world units.</summary>
    public Vector2 sizeRadius;

    private float timerAlive;

    protected override void ExecuteWithPosition(int position) =>
        Explode(BlastHits.Box(Node.Position, sizeRadius), position, from: position);

    protected override void ExecuteWithPositionOnCombat(int position)
    {
        var cells = BlastHits.Box(Node.Position, sizeRadius);
        Explode(cells, position, from: cells.FirstOrDefault());
    }

    protected override void OnFrame()
    {
        timerAlive += Time.Delta;
        if (timerAlive > CompletionSeconds && TakeCompletion() is { } completion)
            RunOrPark(completion);
        if (timerAlive > LingerSeconds)
            PoolManager.Recycle(this);
    }

    // While items fall, the completion waits for the board to settle, or is dropped if another move's already does.
    private static void RunOrPark(Action completion)
    {
        if (FillGamePlayUpdate.instance.HasItemMoving())
            Match3Logic.onValidateAction ??= completion;
        else
            completion();
    }

    private void Explode(List<int> cells, int origin, int from)
    {
        timerAlive = 0;
        if (cells.Count > 0)
        {
            BlastHits.Announce(cells, origin, ConfigAssetData.Match3TimerConfig.timeRemoveItem);
            BlastHits.Hit(cells, Match3Logic.GetSlotByIndex(from));
            FillGamePlayAlgorithms.CalculateData();
        }
        Enemies.StrikeBox(Node.Position, sizeRadius, Damage);
    }
}
