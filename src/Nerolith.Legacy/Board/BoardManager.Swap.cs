namespace Nerolith.Legacy;

// Swaps and their callbacks.
public sealed partial class BoardManager
{
    private const float SwapSeconds = 0.1f;

    /// <summary>A light-ball effect is running: input waits.</summary>
    public bool IsBusy => lightBallExecuting.Count > 0;

    public bool IsSwap(Slot slot) => items[slot.position].isSwap;

    public void Swap(Slot slot1, Slot slot2) =>
        PoolingData
            .Create<LogicSwapMatchItem>()
            .Swap(slot1, slot2, items[slot1.position], items[slot2.position], SwapSeconds)
            .SetUpdate(LogicUpdateType.FixedUpdate)
            .Push();

    /// <summary>A swap that makes nothing: each piece goes to the other cell and back, and stays where it was.</summary>
    public void SwapFail(Slot slot1, Slot slot2)
    {
        Bounce(items[slot1.position], slot1, slot2);
        Bounce(items[slot2.position], slot2, slot1);
    }

    private static void Bounce(ElementMovement record, Slot home, Slot away)
    {
        if (record.item is not { } piece)
            return;
        record.isSwap = true;
        piece
            .Node.TweenPosition(away.Node.Position, SwapSeconds)
            .InFixedSteps()
            .OnComplete(() =>
            {
                if (record.item is not { } still)
                {
                    record.isSwap = false;
                    return;
                }
                still
                    .Node.TweenPosition(home.Node.Position, SwapSeconds)
                    .InFixedSteps()
                    .OnComplete(() => record.isSwap = false);
            });
    }

    public void AddSwapCallBack(IElementCallBack callback)
    {
        if (!swapCallbacks.Contains(callback))
            swapCallbacks.Add(callback);
    }

    public void RemoveSwapCallBack(IElementCallBack callback) => swapCallbacks.Remove(callback);

    /// <summary>Runs the swap callbacks, reading the list afresh at each index.</summary>
    public void ExecuteManualCallBack()
    {
        for (var i = 0; i < swapCallbacks.Count; i++)
            swapCallbacks[i].ExecuteCallBack();
    }
}
