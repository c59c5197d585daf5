namespace Nerolith.Legacy;

/// <summary>
/// A hat under a cell that, each time it has taken enough hits, throws up to three new pieces onto cells chosen at
/// random. The hats of a board share one budget of pieces; once it is spent they no longer count as goals.
/// </summary>
public sealed class MagicHat : Element
{
    private const float BurstSeconds = 0.7f;

    /// <summary>The piece that the hat makes.</summary>
    public Node? itemTemplate;

    /// <summary>What flies to the cell.</summary>
    public Node? itemMovement;

    /// <summary>Shown where a piece lands.</summary>
    public Node? impact;

    public Curve curveScale = Curve.Constant(1);
    public Curve curveMove = Curve.Linear;
    public float moveDuration = 1.5f;
    public int maxStack = 1;
    public int currentStack = 1;

    private int idTemplate;
    private int spawnCount;
    private float timerSpawn;

    public override bool IsLocked => true;

    public override bool CanMerge => true;

    public override bool InGoal => MagicHatController.maxElementSpawn > 0;

    public override bool Finished => false;

    public override int GetData => MagicHatController.configElementSpawn;

    /// <summary>Hats share one budget: the last one loaded sets it.</summary>
    public override void SetData(int value) =>
        (MagicHatController.configElementSpawn, MagicHatController.maxElementSpawn) = (value, value);

    public override void Show()
    {
        currentStack = maxStack;
        idTemplate = itemTemplate?.Find<Element>()?.id ?? -1;
        (spawnCount, timerSpawn) = (0, 0);
        MagicHatController.magicHat.Add(this);
    }

    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement) => ReduceStack();

    public override void OnForceClear() => ReduceStack();

    private void ReduceStack()
    {
        if (currentStack <= 0 || MagicHatController.maxElementSpawn <= 0)
            return;
        if (--currentStack > 0)
            return;
        currentStack = maxStack;
        spawnCount++;
    }

    protected override void OnLateFrame()
    {
        if (spawnCount <= 0)
            return;
        timerSpawn += Time.Delta;
        if (timerSpawn <= BurstSeconds)
            return;
        spawnCount--;
        timerSpawn = 0;
        SpawnItem();
    }

    private void SpawnItem()
    {
        if (itemMovement is null || itemTemplate is null)
            return;
        for (var i = 1; i <= 3 && MagicHatController.maxElementSpawn > 0; i++)
        {
            MagicHatController.maxElementSpawn--;
            var flying = PoolManager.SpawnData(itemMovement);
            // Under the board, so that a board taken down mid-throw gives it back with its other leftovers.
            if (BoardManager.instance is { } board)
                flying.sceneObject.SetParent(board.Node, keepWorldPose: true);
            flying.sceneObject.Position = Node.Position;
            PoolingData
                .Create<LogicMoveMagicHat>()
                .Create(flying, Node.Position, curveMove, curveScale, moveDuration, itemTemplate, idTemplate, impact)
                .SetDelay(i * 0.1f)
                .Play();
        }
        if (MagicHatController.maxElementSpawn <= 0)
            MagicHatController.FinishAll();
    }

    public override void OnRemove()
    {
        MagicHatController.magicHat.Remove(this);
        GiveBack();
    }

    public override void InitPool() => Cells.TopUp(impact, 256);
}

/// <summary>What the hats of a board share: their budget of pieces, the cells their pieces fly to, and the hats.</summary>
public static class MagicHatController
{
    /// <summary>The budget as the map set it.</summary>
    public static int configElementSpawn;

    /// <summary>Pieces that the hats may still throw.</summary>
    public static int maxElementSpawn;

    public static readonly HashSet<int> positions = new(1024);
    public static readonly HashSet<MagicHat> magicHat = new(256);

    public static void AddPosition(int position) => positions.Add(position);

    public static void RemovePosition(int position) => positions.Remove(position);

    /// <summary>The hats stop counting as goals.</summary>
    public static void FinishAll()
    {
        if (BoardManager.instance is { } board)
            foreach (var hat in magicHat)
                board.bottomsGoal.Remove(hat);
        magicHat.Clear();
    }
}
