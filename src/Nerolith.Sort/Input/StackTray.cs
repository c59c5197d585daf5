namespace Nerolith.Sort;

/// <summary>
/// The stacks dealt to the player on a stack level, on spots below the board: each a pile of 3 to 6 items of one
/// dealt kind. When every spot has been placed, a new deal fills them all.
/// </summary>
public sealed class StackTray : Component
{
    public const int MinPile = 3;
    public const int MaxPile = 6;

    /// <summary>The spots, off the boards, each with a box that the pointer picks.</summary>
    public List<SlotHexa> spots = [];

    /// <summary>Where each spot's pile stands at rest, in its spot's space.</summary>
    private readonly List<Vector3> homes = [];

    public bool IsEmpty => spots.TrueForAll(spot => spot.IsEmpty);

    /// <summary>Where a spot's pile stands at rest, in the world.</summary>
    public Vector3 Home(SlotHexa spot) => spot.Node.ToWorld(homes[spots.IndexOf(spot)]);

    protected override void OnCreate() => homes.AddRange(spots.Select(spot => spot.parentItem.LocalPosition));

    protected override void OnEnable()
    {
        if (BoardInGame.Current is not { } board)
            return;
        board.Created += Deal;
        board.Cleared += Clear;
        Deal();
    }

    protected override void OnDisable()
    {
        if (BoardInGame.Current is not { } board)
            return;
        board.Created -= Deal;
        board.Cleared -= Clear;
    }

    /// <summary>Fills every spot with a pile of a kind the level deals; a level that deals none gets none.</summary>
    public void Deal()
    {
        Clear();
        if (BoardInGame.Current is not { IsStackLevel: true, configs.Count: > 0 } board)
            return;
        foreach (var spot in spots)
        {
            // Picks take 0..99 modulo the number of kinds, as the loaders do.
            var kind = board.configs[Rng.Level.Range(0, 100) % board.configs.Count];
            var count = Rng.Level.Range(MinPile, MaxPile + 1);
            for (var i = 0; i < count; i++)
                spot.items.Add(BoardInGame.Spawn(kind.template));
            spot.ReUpdateVisual();
        }
    }

    private void Clear()
    {
        foreach (var spot in spots)
            spot.ClearAll();
    }
}
