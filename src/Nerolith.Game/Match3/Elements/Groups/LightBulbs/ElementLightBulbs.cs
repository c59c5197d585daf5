namespace Nerolith.Match3;

/// <summary>A cell of a box of light bulbs.</summary>
public sealed class ElementLightBulbs : GroupCell
{
    /// <summary>The colours that it shows in turn.</summary>
    public int[] idsCanExecute = [];

    public override GroupElementLogic CreateElementLogic => new LightBulbsElementLogic(this);

    public override bool PassConditionNextState(GridSlot slotChecked) => slotChecked.HasItem;
}

/// <summary>Steps all boxes of light bulbs to their next colour after each move.</summary>
public static class LightBulbsController
{
    private static readonly List<LightBulbsElementLogic> logics = [];
    private static readonly ActionMoveCountData actionMoveCountData = new(NextIndex);

    public static void AddLogic(LightBulbsElementLogic logic)
    {
        logics.Add(logic);
        ValidateData();
    }

    public static void RemoveLogic(LightBulbsElementLogic logic)
    {
        logics.Remove(logic);
        ValidateData();
    }

    private static void NextIndex() => logics.ForEach(logic => logic.NextIndex());

    private static void ValidateData()
    {
        Match3Logic.RemoveMoveCountAction(actionMoveCountData);
        if (logics.Count > 0)
            Match3Logic.AddBufferMoveCountAction(actionMoveCountData);
    }
}
