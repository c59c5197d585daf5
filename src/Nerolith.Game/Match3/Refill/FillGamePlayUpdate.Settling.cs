namespace Nerolith.Match3;

// Telling when the board has come to rest.
public sealed partial class FillGamePlayUpdate
{
    /// <summary>How long the board has been quiet; null while no settle step is due.</summary>
    private float? quietTime;

    /// <summary>Something has happened on the board that the settle step has not yet looked at.</summary>
    public bool IsSettlePending => quietTime is not null;

    private bool IsBusy =>
        HasItemMoving()
        || Match3Logic.cancelFill
        || Match3Logic.stopDetect
        || Match3Logic.Swapping()
        || FillGamePlayTimer.instance.HasTimer
        || HasWaiting
        || CanFill();

    /// <summary>Asks for the settle step, and starts its quiet time anew. Every change to a cell does so.</summary>
    public void RequestSettle() => quietTime = cells.Length > 0 ? 0 : null;

    /// <summary>For a caller that runs the settle step itself.</summary>
    internal void WithdrawSettle() => quietTime = null;

    private void WatchForQuiet()
    {
        if (Match3Logic.finishMap && HasItemMoving())
            GameFinishMap.AddFinish();
        if (quietTime is null)
            return;
        quietTime = IsBusy ? 0 : quietTime + Time.Delta;
        if (quietTime > Timing.timeDelayForDetectAll)
            Settle();
    }

    private void Settle()
    {
        quietTime = null;
        foreach (var cell in cells)
            cell.item?.moving = false;
        Match3Logic.AutoValidate();
        foreach (var spawner in spawners)
            spawner.Rest();
    }
}
