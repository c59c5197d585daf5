namespace Nerolith.Legacy;

/// <summary>
/// Warms, before a legacy board is played, the scratch rings of every record and container that play takes from,
/// and the scheduler; then starts the element pooling. With <see cref="InitFrameStep"/> one piece of work is done per
/// frame, each counted on the loading bar.
/// </summary>
public sealed class PoolingDataInit : Component
{
    public bool InitFrameStep;

    /// <summary>Inactive until the rings are warm.</summary>
    public ElementPooling? poolElement;

    private static readonly Action[] Steps =
    [
        PoolingData.Init<BoardDetector.DetectedData>,
        PoolingData.Init<SlotData>,
        PoolingData.Init<FillData>,
        PoolingData.Init<ElementFillData>,
        PoolingData.Init<ItemDetectedWhenMoveFinish>,
        PoolingData.Init<LogicUpdateSwapAllItem>,
        PoolingData.Init<HashSet<Element>>,
        PoolingData.Init<HashSet<int>>,
        PoolingData.Init<Dictionary<BoardDetectType, int>>,
        PoolingData.Init<Dictionary<int, int>>,
        PoolingData.Init<Stack<BoardDetector.DetectedData>>,
        PoolingData.Init<List<int>>,
        PoolingData.Init<List<Element>>,
        PoolingData.Init<List<Slot>>,
        PoolingData.Init<List<Node>>,
        PoolingData.Init<List<PoolItem>>,
        PoolingData.Init<List<MatchItem>>,
        PoolingData.Init<List<Vector3>>,
        PoolingData.Init<Dictionary<int, PoolItem>>,
        PoolingData.Init<Queue<LogicUpdateAction>>,
        PoolingData.Init<LogicSwapMatchItem>,
        () => _ = LogicUpdate.instance,
        () => { },
        PoolingData.Init<LogicUpdateLine>,
        PoolingData.Init<LogicMoveMagicHat>,
        PoolingData.Init<LogicCreateSpecial>,
        PoolingData.Init<LogicUpdateRocket>,
        () => { },
        PoolingData.Init<SwapItemData>,
        () => { },
        () => { },
    ];

    protected override void OnStart() => StartRoutine(Warm());

    private IEnumerator<Wait> Warm()
    {
        PoolingProgress.AddCapacity(Steps.Length);
        PoolingProgress.AddCapacity(poolElement?.GetCount ?? 0);
        if (InitFrameStep)
        {
            yield return Wait.NextFrame;
            foreach (var step in Steps)
            {
                step();
                PoolingProgress.AddCount(1);
                yield return Wait.NextFrame;
            }
        }
        else
        {
            foreach (var step in Steps)
                step();
            PoolingProgress.AddCount(Steps.Length);
            yield return Wait.NextFrame;
        }
        poolElement?.Node.SetActive(true);
    }
}
