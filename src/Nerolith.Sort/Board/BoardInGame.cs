using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Sort;

/// <summary>
/// The sort scene's one controller. It keeps the list of sort levels, builds the two hexagonal boards of the current
/// one (board 1 for coffee packs, board 2 for stacks), counts what its stacks clear toward the win, and moves on to
/// the next level, plays the same one again or jumps to any. Each level's running work ends with its board.
/// </summary>
public sealed partial class BoardInGame : GameSingleton<BoardInGame>
{
    /// <summary>The busy cells: those of a push under way, by index, on either board.</summary>
    public static readonly HashSet<int> busySlot = [];

    public ElementConfig[] elementConfigs = [];
    public List<HexaInGameData> datas = [];
    public HexaInGameData data = new();

    /// <summary>The number of the level on the board, from 0; the next level adds one without wrapping.</summary>
    public int currentData;

    /// <summary>The cell pitch: x between columns, y between rows. Flat-topped hexagons want x ≈ 0.866 × y.</summary>
    public Vector3 tileSize = new(0.82f, 0.95f, 0);
    public Node slotTemplate = null!;
    public Node parent = null!;
    public bool nextData;

    /// <summary>The kinds that are dealt in this level.</summary>
    public List<ElementConfig> configs = [];
    public int conditionCount;
    public readonly HashSet<IExecuting> executing = [];
    public bool isFinished;

    /// <summary>Whether trains may be unloaded; the inputs clear it while a finger is down.</summary>
    public bool canTransfer;
    public Node? finishMapVisual;
    public List<Label> levelTexts = [];

    /// <summary>Take the level from the player's progress, rather than play <see cref="data"/> as it stands.</summary>
    public bool useDataMap = true;

    public readonly HexBoard board1 = new("board 1");
    public readonly HexBoard board2 = new("board 2");

    /// <summary>The running work of the level on the board, which <see cref="Clear"/> ends.</summary>
    public WorkScope? Work { get; private set; }

    public List<SlotHexa> slots => board1.slots;
    public List<SlotHexa> slots2 => board2.slots;
    public int rowBoard => board1.rows;
    public int columnBoard => board1.columns;
    public int rowBoard2 => board2.rows;
    public int columnBoard2 => board2.columns;

    protected override bool OutlivesScenes => false;

    protected override void InitSingleton() => EventDispatcher.RegisterListener(EventID.RETRY_COFFEE, RetryGame, this);

    protected override void EndSingleton() => EventDispatcher.RemoveListener(EventID.RETRY_COFFEE, RetryGame);

    protected override void OnEnable()
    {
        if (useDataMap && datas.Count > 0)
            (currentData, data) = (DataManager.GamePlayData.CurrentMap, LevelAt(DataManager.GamePlayData.CurrentMap));
        Build();
    }

    protected override void OnStart() => TranslationScene.Hide();

    protected override void OnDisable()
    {
        Clear();
        Clear2();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A))
            nextData = true;
        if (nextData)
            NextLevel();
    }

    /// <summary>The template of the first item kind with that id, or null.</summary>
    public Node? GetTemplateById(int id) => Array.Find(elementConfigs, config => config.id == id)?.template;

    private void Build()
    {
        Create();
        Create2();
        LoadCoffee(data);
        Created?.Invoke();
    }

    /// <summary>Places a level's coffee packs and goals on board 1.</summary>
    partial void LoadCoffee(HexaInGameData level);
}
