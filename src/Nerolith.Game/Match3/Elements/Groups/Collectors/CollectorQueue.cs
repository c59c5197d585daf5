namespace Nerolith.Match3;

/// <summary>An element that counts the pieces of one colour that are cleared anywhere on the board.</summary>
public interface IColourCollector
{
    GroupElementData Record { get; }

    /// <summary>The colour that it counts.</summary>
    int idItemExecute { get; }

    /// <summary>Pieces that it still wants.</summary>
    int count { get; }

    /// <summary>Takes some pieces, no more than it wants, that were cleared at a cell.</summary>
    void Collect(int amount, int position);
}

/// <summary>
/// Shares cleared pieces out among the collectors of one kind. Those of one id take turns: the first unfinished one
/// collects, and with it all that share its priority. It listens only while it has members.
/// </summary>
public sealed class CollectorQueue
{
    private readonly List<IColourCollector> logics = [];

    public bool IsEmpty => logics.Count == 0;

    public void AddLogic(IColourCollector logic)
    {
        logics.Add(logic);
        if (logics.Count > 1)
            return;
        EventDispatcher.RegisterListener(EventID.NEXT_STATE_WITH_DATA, ListenItemNextState);
        EventDispatcher.RegisterListener(EventID.SOLVE_ITEM, ListenerItemSolve);
    }

    public void RemoveLogic(IColourCollector logic)
    {
        if (!logics.Remove(logic) || logics.Count > 0)
            return;
        EventDispatcher.RemoveListener(EventID.NEXT_STATE_WITH_DATA, ListenItemNextState);
        EventDispatcher.RemoveListener(EventID.SOLVE_ITEM, ListenerItemSolve);
    }

    public bool IsCurrentPriority(IColourCollector logic)
    {
        foreach (var first in logics)
            if (first.Record.id == logic.Record.id && first.count > 0)
                return first.Record.priority == logic.Record.priority;
        return false;
    }

    /// <summary>Hands the items of a removal event to one collector, past the queue.</summary>
    internal static void Offer(IColourCollector logic, object? payload)
    {
        foreach (var item in ItemsOf(payload))
            if (item.id == logic.idItemExecute && logic.count > 0)
                logic.Collect(1, item.position);
    }

    private static List<GridItem> ItemsOf(object? payload) =>
        (payload as NextStateWithData)?.itemsCache ?? payload as List<GridItem> ?? [];

    private void ListenItemNextState(object? sender, object? payload)
    {
        foreach (var item in ItemsOf(payload))
            Share(item.id, 1, item.position);
    }

    private void ListenerItemSolve(object? sender, object? payload)
    {
        if (payload is SolveItemData solved)
            Share(solved.id, solved.count, solved.position);
    }

    private void Share(int colour, int amount, int position)
    {
        foreach (var logic in logics)
        {
            var taken = Math.Min(amount, logic.count);
            if (taken <= 0 || logic.idItemExecute != colour || !IsCurrentPriority(logic))
                continue;
            amount -= taken;
            logic.Collect(taken, position);
        }
    }
}
