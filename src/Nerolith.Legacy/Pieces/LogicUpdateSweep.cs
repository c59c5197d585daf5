namespace Nerolith.Legacy;

/// <summary>
/// A sweep: arms leave a cell at 20 units a second, each processing at most one cell a step, until every arm has
/// reached the board's edge; the board work then ends, and the effects fly on for one more second.
/// </summary>
public abstract class LogicUpdateSweep : LogicUpdateAction
{
    protected const float Speed = 20;
    protected const float FixedWait = 0.2f;

    // Up, down, left, right: the order in which a step processes them.
    private readonly SweepArm[] arms =
    [
        new(new Vector3(0, 1, 0)),
        new(new Vector3(0, -1, 0)),
        new(new Vector3(-1, 0, 0)),
        new(new Vector3(1, 0, 0)),
    ];

    protected int position;
    protected Vector3 currentPosition;
    private bool isCompleteLogic;
    private float timer;

    public override bool Finished => timer > 1;

    private protected SweepArm Up => arms[0];
    private protected SweepArm Down => arms[1];
    private protected SweepArm Left => arms[2];
    private protected SweepArm Right => arms[3];

    /// <summary>The sweep from this cell, its arms at rest there.</summary>
    protected void Begin(int cell, Vector3 at)
    {
        (position, currentPosition, isCompleteLogic, timer) = (cell, at, false, 0);
        foreach (var arm in arms)
            arm.Reset(at);
    }

    /// <summary>Sends the arm towards its first cell, when the board has one that way.</summary>
    private protected void Launch(BoardManager board, SweepArm arm, float hold) =>
        arm.Aim(board, arm.After(board, position), hold);

    /// <summary>What the arm does to the cell it has passed.</summary>
    private protected abstract void Reach(BoardManager board, SweepArm arm, int cell);

    /// <summary>The hold given to the next cell of an arm.</summary>
    private protected virtual float Hold(SweepArm arm) => FixedWait;

    /// <summary>Runs once, in the step in which the last arm stops, unless the board has gone.</summary>
    protected abstract void EndLogic();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var arm in arms)
            arm.Fly(deltaTime, Speed);
        var board = BoardManager.instance;
        if (board is null || board.Rows < 1 || board.Columns < 1 || board.Slots.Length == 0)
        {
            foreach (var arm in arms)
                arm.index = -1;
            isCompleteLogic = true;
        }
        else
            foreach (var arm in arms)
                Advance(board, arm);
        foreach (var arm in arms)
            if (arm.Running)
                return;
        if (!isCompleteLogic)
        {
            isCompleteLogic = true;
            EndLogic();
        }
        timer += deltaTime;
    }

    public override void OnComplete()
    {
        foreach (var arm in arms)
            arm.End();
    }

    private void Advance(BoardManager board, SweepArm arm)
    {
        if (!arm.Running || !arm.Passed())
            return;
        var cell = arm.index;
        Reach(board, arm, cell);
        var next = arm.After(board, cell);
        if (next < 0)
            arm.index = -1;
        else
            arm.Aim(board, next, Hold(arm));
    }
}
