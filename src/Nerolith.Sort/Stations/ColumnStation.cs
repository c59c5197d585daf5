namespace Nerolith.Sort;

/// <summary>
/// A station where the road passes the foot of one board column: the window of road in which it serves a car, the
/// car it serves and for how long, and the spacing of its unloading attempts. The two kinds differ in what they
/// unload and where it goes.
/// </summary>
public abstract class ColumnStation : Component
{
    public const float timeConfigPeek = 0.05f;

    public Vector2 distanceCheck;

    /// <summary>The road's path, on which the debug drawing marks the window.</summary>
    public SplinePath? path;
    public PathFollowTrain? train;

    /// <summary>The station's own marker, shown while a car is in its window.</summary>
    public Node? highLight;
    public int columnPush;
    public int positionAvailable = -1;
    public float timerPeekItem;
    public TrainItem? currentTrain;
    public bool isTransfer;
    public float timerSelectTrain;

    /// <summary>The heading a piece carried off a car turns to on its arc: a quarter turn about the vertical.</summary>
    public static readonly Quaternion CarriedTurn = Maths.Turn(new Vector3(0, -90, 0));

    /// <summary>
    /// The stack flight's arc toward the viewer from the bare target, on which the carried object also turns evenly to
    /// <see cref="CarriedTurn"/>.
    /// </summary>
    public static EasedTween MoveCake(Node item, Node target, float duration, Vector3 offset) =>
        SlotHexa.Arc(item, target, duration, offset, SlotHexa.Back, CarriedTurn);

    protected override void OnEnable()
    {
        (isTransfer, currentTrain, timerSelectTrain, timerPeekItem) = (false, null, 0, 0);
        highLight?.SetActive(false);
    }

    /// <summary>
    /// Each frame: while nothing is on its way, where an unloaded car would go and which car is served; then, unless
    /// the level is over, the serving itself.
    /// </summary>
    protected override void OnFrame()
    {
        if (BoardInGame.Current is not { } board || !Fed(board).IsBuilt)
            return;
        if (!isTransfer)
        {
            FindTarget(board);
            ChooseCar(board);
        }
        if (!board.isFinished)
            Serve(board);
    }

    protected override void OnLateFrame() => StationWindow.Draw(path, distanceCheck, train, ClosedWindow);

    /// <summary>Whether the window takes in its near end as well, or only its far one.</summary>
    protected abstract bool ClosedWindow { get; }

    /// <summary>The board whose column the station feeds.</summary>
    protected abstract HexBoard Fed(BoardInGame board);

    protected abstract void FindTarget(BoardInGame board);

    protected abstract void ChooseCar(BoardInGame board);

    protected abstract void Serve(BoardInGame board);

    /// <summary>Whether this frame may try to unload: one try each <see cref="timeConfigPeek"/>.</summary>
    protected bool Peek()
    {
        if (timerPeekItem < timeConfigPeek)
        {
            timerPeekItem += Time.Delta;
            return false;
        }
        timerPeekItem = 0;
        return true;
    }

    protected void HighlightColumn(HexBoard board, bool isHighLight)
    {
        for (var row = 0; row < board.rows; row++)
            board.slots[columnPush + board.columns * row].ShowHighLight(isHighLight);
    }
}
