namespace Nerolith.Match3;

/// <summary>Works out the next row and the speed for a multi-cell group that may fall. No element falls this way yet.</summary>
public sealed class ItemGroupMoveUpdateData(List<int> posisions, Node item)
{
    private float timeMove;

    public bool moving { get; private set; }
    public List<int> posisionsNext { get; private set; } = [];
    public float deltaSpace { get; private set; }
    public float currentSpeed { get; private set; }

    public void Setup()
    {
        timeMove = 0;
        item.Position = (Match3Logic.worldPosition[posisions[0]] + Match3Logic.worldPosition[posisions[^1]]) / 2;
    }

    /// <summary>Starts the fall if every cell of the group's lowest row has room below it.</summary>
    public void AutoFind()
    {
        var rules = new DropRules([.. Match3Logic.gridSlots], Match3Logic.GetColumns, BoardDirection.Down);
        var lowest = posisions.Max(GridIndex.GetRow);
        if (moving || posisions.Exists(cell => GridIndex.GetRow(cell) == lowest && rules.DropDownIndexGroup(cell) < 0))
            return;
        (moving, posisionsNext) = (true, posisions.ConvertAll(rules.Below));
        deltaSpace = Vector3.Distance(
            Match3Logic.worldPosition[posisions[0]],
            Match3Logic.worldPosition[posisionsNext[0]]
        );
    }

    public void Update(float deltaTime)
    {
        if (!moving)
            return;
        var timing = ConfigAssetData.Match3TimerConfig;
        currentSpeed = timing.moveCurve.curve.Evaluate(timeMove) * timing.speedMove * deltaTime;
        timeMove += deltaTime;
    }
}
