namespace Nerolith.Match3;

/// <summary>What an element or an enemy does between the player's moves.</summary>
public sealed class ActionMoveCountData(Action step)
{
    public void ExecuteData() => step();
}

// The actions that run after every move, and those that run only after a swap of two plain items.
public static partial class Match3Logic
{
    private static readonly List<ActionMoveCountData> bufferMoveCountAction = [];
    private static readonly List<ActionMoveCountData> bufferMoveCountSwap = [];

    public static void AddBufferMoveCountAction(ActionMoveCountData data) => bufferMoveCountAction.Add(data);

    public static bool RemoveMoveCountAction(ActionMoveCountData data) => bufferMoveCountAction.Remove(data);

    public static void ExecuteBufferMoveCountAction() => RunActions(bufferMoveCountAction);

    public static void AddBufferMoveCountAction_Swap(ActionMoveCountData data) => bufferMoveCountSwap.Add(data);

    public static bool RemoveMoveCountAction_Swap(ActionMoveCountData data) => bufferMoveCountSwap.Remove(data);

    public static void ExecuteBufferMoveCountAction_Swap() => RunActions(bufferMoveCountSwap);

    public static void ClearBufferMoveCountAction()
    {
        bufferMoveCountAction.Clear();
        bufferMoveCountSwap.Clear();
    }

    // An action that is added during a pass runs in that pass.
    private static void RunActions(List<ActionMoveCountData> actions)
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i].ExecuteData();
    }
}
