namespace Nerolith.Legacy;

/// <summary>
/// A flight that carries a special's payload to a target on the board: on arrival it goes out of sight and hands the
/// launching element, the element and the cell it aimed at to its action, which runs.
/// </summary>
public abstract class BoardFlight : Component
{
    public Element? elementSource;
    public Element? elementTarget;
    public ExecuteAction? executeAction;
    public Slot? slotTarget;

    /// <summary>The aimed element is gone: time to aim again.</summary>
    protected bool TargetFinished => elementTarget is { Finished: true };

    /// <summary>Takes a new aim from the board; the node to fly to, or null without a board.</summary>
    protected Node? Repick(bool goals = true)
    {
        if (BoardManager.instance is not { } board || FlightPath.Pick(board, goals) is not var (element, slot, aim))
            return null;
        (elementTarget, slotTarget) = (element, slot);
        return aim;
    }

    protected void Arrive()
    {
        Node.SetActive(false);
        executeAction?.Deliver(elementSource, elementTarget, slotTarget);
    }
}
