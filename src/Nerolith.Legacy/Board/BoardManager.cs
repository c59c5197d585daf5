using Nerolith.Match3;

namespace Nerolith.Legacy;

/// <summary>
/// The older board's controller, one per scene. It builds the board from a map, owns the cells and their motion
/// records, and keeps the shared state through which all board activity is coordinated: locked cells, wait timers,
/// the settle timer, the running effects, the planned fill, the specials waiting to fire and the registries.
/// </summary>
public sealed partial class BoardManager : GameSingleton<BoardManager>
{
    private const int Room = 256;
    private const int WideRoom = 1024;

    /// <summary>Seconds of quiet after which the board counts as settled.</summary>
    internal const float SettleSeconds = 0.3f;

    /// <summary>The live map; the scene may carry one to test with.</summary>
    public ElementData data = new();

    /// <summary>Frames that a cell's motion record waits after its piece has moved on.</summary>
    public int frameStart;

    /// <summary>Frames that the first piece of a refill wave waits.</summary>
    public int frameFill;

    /// <summary>Allows <see cref="_AutoLoadMap"/>.</summary>
    public bool test;
    public Vector2 tileSize = Vector2.One;
    public Vector3 offset;
    public float updateStep = 0.02f;
    public float updateMaxStep = 0.03f;

    public Node? RocketVerticle;
    public Node? RocketHorizontal;
    public Node? Propeller;
    public Node? TNT;
    public Node? LightBall;

    internal ElementCondition condition = new();
    private Slot[] slots = [];
    internal ElementMovement[] items = [];
    internal readonly Dictionary<int, Vector3> positions = new(Room);
    internal int rowBoard;
    internal int columnBoard;
    internal bool pause;
    internal bool start;
    internal readonly Dictionary<int, bool> fillPositions = new(Room);
    internal readonly Dictionary<int, Queue<ElementFillData>> spawnByPosition = new(Room);
    internal readonly Dictionary<int, bool> movingDownWait = new(Room);
    internal readonly BoardDetector boardDetector;
    internal readonly BoardLogic logic;
    internal BoardDetectorUpdate detectorUpdate = new();
    internal GridPosition boardDirection = GridPosition.Down;
    internal float[] waitPositions = [];
    internal readonly HashSet<int> lockPositions = new(Room);
    internal float updatingTime;
    internal readonly HashSet<IExecuting> executing = new(WideRoom);
    internal readonly List<IElementCallBack> fillCallBacks = new(WideRoom);
    internal readonly List<IElementCallBack> swapCallbacks = new(WideRoom);
    internal bool checkPointFill;
    private bool hasDataTest;

    /// <summary>The running work of the loaded board, which ends when the board is taken down.</summary>
    private WorkScope? work;
    internal readonly HashSet<int> LightBallSelectIds = new(Room);
    internal readonly Queue<MatchItem> specialExecute = new(Room);
    internal readonly HashSet<Element> specialExecuteHashSet = new(Room);
    internal readonly HashSet<IExecuting> lightBallExecuting = new(Room);
    internal readonly HashSet<Element> uppersGoal = new(Room);
    internal readonly HashSet<Element> blockersGoal = new(Room);
    internal readonly HashSet<Element> bottomsGoal = new(Room);
    internal readonly HashSet<Element> itemsGoal = new(Room);
    internal readonly HashSet<IMatchListener> matchListeners = new(Room);

    public BoardManager() => (logic, boardDetector) = (new BoardLogic(this), new BoardDetector(this));

    /// <summary>The board of this scene, or null; it is never made on demand.</summary>
    public static new BoardManager? instance => Current;

    public Slot[] Slots => slots;

    public int Rows => rowBoard;

    public int Columns => columnBoard;

    public bool IsPlaying => start && !pause;

    protected override bool OutlivesScenes => false;

    private static Match3TimerConfig Timer => ConfigAssetData.Match3TimerConfig;

    protected override void InitSingleton()
    {
        App.TargetFrameRate = 60;
        hasDataTest = data is { row: not 0, column: not 0 };
    }

    // The pools outlive the scene: what the board still holds goes back to them rather than acting on the next one.
    // By now the scene has set every pooled copy free of it, so what no cell holds is looked for among the roots.
    protected override void EndSingleton()
    {
        ClearMap();
        foreach (var root in Scene.Roots.ToArray())
            if (root.Find<Element>() is not null || root.Find<MoveByBezierCurve>() is not null)
                GiveBack(root);
    }

    private void EndWork()
    {
        work?.End();
        work = null;
    }

    /// <summary>Runs the board: the fill queues are made and the first spawn plans the fill.</summary>
    public void StartGame(bool isStartGame)
    {
        (start, pause) = (isStartGame, false);
        InitSpawn();
        checkPointFill = true;
        SetUpdatingTime();
    }

    /// <summary>Loads and runs the map that the scene carries, when it carries one and may test it.</summary>
    public void _AutoLoadMap()
    {
        if (!hasDataTest || !test || data.row == 0 || data.column == 0)
            return;
        if (!LoadMap(data))
            return;
        StartGame(true);
    }

    public bool IsLocked(int position) => lockPositions.Contains(position);

    public void AddLocked(int position) => lockPositions.Add(position);

    public void RemoveLocked(int position) => lockPositions.Remove(position);

    public bool Waiting(int position) => waitPositions[position] > 0;

    /// <summary>Raises the cell's wait timer to <paramref name="time"/>, never lowering it, and restarts the settle timer.</summary>
    public void Wait(int position, float time)
    {
        if (waitPositions[position] < time)
            waitPositions[position] = time;
        SetUpdatingTime();
    }

    public void SetUpdatingTime() => updatingTime = SettleSeconds;

    /// <summary>Whether the board has nothing left to do: no running effect, and the settle timer has run down.</summary>
    public bool IsSettled => executing.Count == 0 && updatingTime <= 0 && !pause;

    /// <summary>Some match found after a move still waits to be resolved.</summary>
    public bool AnyDetectionPending => detectorUpdate.Count > 0;

    public Vector3 GetOriginPosition(int rowCount, int columnCount) =>
        new(offset.X - (columnCount - 1) * 0.5f * tileSize.X, rowCount * 0.5f * tileSize.Y + offset.Y, offset.Z);

    public Vector3 GetWorldPosition(int rowIndex, int columnIndex, Vector3 origin) =>
        new(origin.X + tileSize.X * columnIndex, origin.Y - tileSize.Y * rowIndex, origin.Z);

    /// <summary>The point one row before the cell against the fall, where a spawned piece starts.</summary>
    private Vector3 GetWorldPosition(int position, int columns) =>
        positions[position - columns * boardDirection.RowIndex];

    protected override void OnFrame()
    {
        var step = 1 / Time.Delta < 30 ? updateMaxStep : updateStep;
        if (!IsPlaying)
            return;
        UpdateSpawn();
        foreach (var record in items)
            record.Update(step);
        detectorUpdate.UpdateData(step);
        UpdatingWaitingElementTime(step);
    }

    protected override void OnFixedStep()
    {
        if (!IsPlaying)
            return;
        for (var i = 0; i < waitPositions.Length; i++)
            waitPositions[i] -= Time.FixedStep;
        ExecuteSpecial();
    }

    /// <summary>One step of the settle timer; when it runs down the fill callbacks run and a stuck board is reshuffled.</summary>
    public void UpdatingWaitingElementTime(float deltaTime)
    {
        if (executing.Count > 0)
        {
            updatingTime = SettleSeconds - deltaTime;
            return;
        }
        if (updatingTime <= 0)
            return;
        updatingTime -= deltaTime;
        if (updatingTime > 0)
            return;
        for (var i = 0; i < fillCallBacks.Count; i++)
            fillCallBacks[i].ExecuteCallBack();
        DropLeftoverFill();
        if (logic.CanSwapAll())
            logic.SwapAll();
    }
}
