namespace Nerolith.Match3;

/// <summary>A job with a fixed order.</summary>
public abstract class JobForAsyncTask(int executionOrder) : IJobForAsyncTask
{
    public int ExecutionOrder => executionOrder;

    public abstract Task ExecuteAsync(CancellationToken cancellation);
}

/// <summary>Shrinks items away and gives them back to their pools. It does not wait for that.</summary>
public sealed class HideItemJobForAsyncTask(List<GridItem> items, int executionOrder) : JobForAsyncTask(executionOrder)
{
    private const float ScaleDuration = 0.25f;

    public override Task ExecuteAsync(CancellationToken cancellation)
    {
        var shrinking = new Sequence().OnComplete(() => items.ForEach(item => PoolManager.Recycle(item)));
        foreach (var item in items)
        {
            item.Node.KillTweens();
            shrinking.Join(
                item.Node.TweenScale(0, ScaleDuration).Eased(ConfigAssetData.Match3CurveConfig.curveScaleHide.curve)
            );
        }
        return Task.CompletedTask;
    }
}

/// <summary>A job that carries items along paths.</summary>
public abstract class MoveJobForAsyncTask(int executionOrder) : JobForAsyncTask(executionOrder)
{
    private const float SecondsPerStop = 0.25f;

    protected static Tween CreateItemMoveTween(ItemMoveData data) =>
        data
            .Item.Node.TweenPath(data.WorldPositions, SecondsPerStop * data.WorldPositions.Length)
            .Eased(ConfigAssetData.Match3CurveConfig.moveDownFill.curve);
}
