namespace Nerolith.Legacy;

/// <summary>
/// A rocket's sweep: two arms leave its cell at 20 units a second, each processing at most one cell a step, and fly
/// on past the edge for a second after the last one stops. Cells ahead of the arms are held: a column's for 0.2 s, a
/// row's for as long as the farther arm still needs.
/// </summary>
public sealed class LogicUpdateRocket : LogicUpdateAction
{
    private const float Speed = 20;
    private const float ColumnWait = 0.2f;

    private RocketMatchItem element = null!;
    private int position;
    private readonly Arm first = new();
    private readonly Arm second = new();
    private Vector3 currentPosition;
    private Vector3 firstLimit;
    private Vector3 secondLimit;
    private float timeWait;
    private bool isCompleteLogic;
    private float timer;

    public override bool Finished => timer > 1;

    private static BoardManager Board => BoardManager.instance!;

    public LogicUpdateRocket Setup(RocketMatchItem rocket, int cell)
    {
        (element, position, isCompleteLogic, timer) = (rocket, cell, false, 0);
        currentPosition = Board.Slots[cell].Node.Position;
        return this;
    }

    public override void OnStart()
    {
        var board = Board;
        element.StartLogic();
        var columns = board.Columns;
        var horizontal = element.Horizontal;
        var along = horizontal ? new Vector3(1, 0, 0) : new Vector3(0, 1, 0);
        var flat = currentPosition with { Z = 0 };
        first.Start(element.firstVfxTemplate, flat, horizontal ? -along : along);
        second.Start(element.secondVfxTemplate, flat, horizontal ? along : -along);
        if (horizontal)
        {
            var rowStart = position / columns * columns;
            (firstLimit, secondLimit) = (
                board.Slots[rowStart].Node.Position,
                board.Slots[rowStart + columns - 1].Node.Position
            );
            timeWait =
                MathF.Max(Vector3.Distance(currentPosition, firstLimit), Vector3.Distance(currentPosition, secondLimit))
                / Speed;
            first.index = position % columns == 0 ? -1 : position - 1;
            second.index = position % columns == columns - 1 ? -1 : position + 1;
        }
        else
        {
            timeWait = ColumnWait;
            first.index = position - columns >= 0 ? position - columns : -1;
            second.index = position + columns < board.Rows * columns ? position + columns : -1;
        }
        foreach (var arm in (ReadOnlySpan<Arm>)[first, second])
            if (arm.index >= 0)
            {
                arm.target = board.Slots[arm.index].Node.Position;
                board.Wait(arm.index, timeWait);
            }
        board.Wait(position, timeWait);
        CellStrike.Hit(board, position, element, element.hitedElements);
    }

    public override void OnUpdate(float deltaTime)
    {
        first.Fly(deltaTime);
        second.Fly(deltaTime);
        var board = BoardManager.instance;
        if (board is null || board.Rows < 1 || board.Columns < 1 || board.Slots.Length == 0)
        {
            (first.index, second.index, isCompleteLogic) = (-1, -1, true);
        }
        else
        {
            Advance(board, first);
            Advance(board, second);
        }
        if (first.index >= 0 || second.index >= 0)
            return;
        if (!isCompleteLogic)
        {
            isCompleteLogic = true;
            element.EndLogic();
        }
        timer += deltaTime;
    }

    public override void OnComplete()
    {
        first.End();
        second.End();
    }

    private void Advance(BoardManager board, Arm arm)
    {
        if (arm.index < 0 || !arm.Passed())
            return;
        CellStrike.Strike(board, arm.index, element, element.hitedElements, queueSpecials: false);
        var columns = board.Columns;
        var step = (int)(arm.heading.X + arm.heading.Y * -columns);
        var next = arm.index + step;
        var stops = element.Horizontal
            ? (step < 0 ? arm.index % columns == 0 : arm.index % columns == columns - 1)
            : next < 0 || next >= board.Rows * columns;
        if (stops)
        {
            arm.index = -1;
            return;
        }
        arm.index = next;
        arm.target = board.Slots[next].Node.Position;
        if (element.Horizontal)
            timeWait =
                MathF.Max(Vector3.Distance(first.position, firstLimit), Vector3.Distance(second.position, secondLimit))
                / Speed;
        board.Wait(next, timeWait);
    }

    /// <summary>One arm of the sweep and its effect.</summary>
    private sealed class Arm
    {
        public int index;
        public Vector3 position;
        public Vector3 target;
        public Vector3 heading;
        private PoolItem? vfx;

        public void Start(Node? template, Vector3 from, Vector3 towards)
        {
            (position, target, heading) = (from, from, towards);
            vfx = template is null ? null : PoolManager.SpawnData(template);
            if (vfx is null)
                return;
            vfx.sceneObject.Position = from;
            vfx.sceneObject.SetActive(true);
        }

        public void Fly(float deltaTime)
        {
            position += heading * Speed * deltaTime;
            vfx?.sceneObject.Position = position;
        }

        public bool Passed() =>
            heading.X < 0 ? position.X < target.X
            : heading.X > 0 ? position.X > target.X
            : heading.Y > 0 ? position.Y > target.Y
            : position.Y < target.Y;

        public void End()
        {
            if (vfx is not null)
                PoolManager.Recycle(vfx);
            vfx = null;
        }
    }
}
