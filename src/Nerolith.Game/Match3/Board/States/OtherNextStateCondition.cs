namespace Nerolith.Match3;

/// <summary>A register of elements that shut their cells. Those in play lay a <see cref="GridCondition"/> instead.</summary>
public static class OtherNextStateCondition
{
    private static readonly List<GroupElementLogic> logicsOtherElement = [];

    public static void Add(GroupElementLogic logic) => logicsOtherElement.Add(logic);

    public static void Remove(GroupElementLogic logic) => logicsOtherElement.Remove(logic);

    public static bool CanNextState(GridPosition position) =>
        !logicsOtherElement.Exists(logic => logic.data.positions.Contains(position));

    public static bool CanMerge(GridPosition position) => CanNextState(position);

    public static bool CanSolve(GridPosition position) => CanNextState(position);
}
