using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>What the level editor paints with, tab by tab, and which brush paints each.</summary>
internal static class EditorPalette
{
    private static readonly int[] LowerStates = [StateId.Glass1, StateId.Glass2, StateId.FlowerUnder];
    private static readonly int[] UpperStates = [StateId.Honey1, StateId.Honey2, StateId.GiantGolem, StateId.GiantMole];
    private static readonly int[] Curtains =
    [
        StateId.CurtainRed,
        StateId.CurtainBlue,
        StateId.CurtainGreen,
        StateId.CurtainYellow,
    ];
    private static readonly int[] Drills =
    [
        StateId.DrillRed,
        StateId.DrillBlue,
        StateId.DrillGreen,
        StateId.DrillYellow,
        StateId.DrillPurple,
    ];

    public const string LargeCupBoard = "Tools/LargeCupBoard";
    public const string IceRun = "Tools/IceRun";

    /// <summary>A drill's run brush adds this many cells after the pressed one.</summary>
    public const int DrillCount = 1;

    private static Match3GridItemConfig Board => ConfigAssetData.Match3GridItemConfig;

    [Template("Tools/Eraser")]
    private static Node EraserTemplate() => new("Eraser");

    public static ItemWithId[] Cells =>
        [
            Entry(SlotId.Cell, "Board/Cell", "Cell", "board/cell-light"),
            Entry(SlotId.Hole, "Board/Hole", "Hole", "board/grate"),
        ];

    public static ItemWithId Eraser => Entry(-1, "Tools/Eraser", "Eraser", "ui/close");

    public static ItemWithId[] Pieces => Board.allItems[..10];

    public static ItemWithId[] Elements => Board.allItems[10..];

    public static ItemWithId[] Lower => States(LowerStates.Contains, plain: true);

    public static ItemWithId[] Centre =>
        States(id => !LowerStates.Contains(id) && !UpperStates.Contains(id), plain: true);

    public static ItemWithId[] Upper => States(UpperStates.Contains, plain: true);

    /// <summary>The square elements, placed by a press from their top-left cell.</summary>
    public static ItemWithId[] Squares =>
        States(id => Groups(id) is GroupCell and not (ElementIce or ElementDrill or ElementShelf), plain: false);

    /// <summary>A cupboard of three cells a side: a template of its own, or its press would place both squares.</summary>
    public static ItemWithId[] LargeSquares =>
        [Entry(StateId.CupBoard, LargeCupBoard, "Large cupboard", "elements/groups/cupboard-door")];

    /// <summary>Ice placed by a press, as far as the open cells go; templates of their own, for the same reason.</summary>
    public static ItemWithId[] IceRuns =>
        [
            .. IceDrags.Select(ice =>
                Entry(ice.id, IceRun + ice.id, $"{ice.nameItem}, to the end", "elements/groups/ice-machine")
            ),
        ];

    public static ItemWithId[] IceDrags => States(id => Groups(id) is ElementIce, plain: false);

    public static ItemWithId[] DrillRuns => States(Drills.Contains, plain: false);

    public static ItemWithId[] Shelves => States(id => Groups(id) is ElementShelf, plain: false);

    public static ItemWithId[] CurtainRanges => States(Curtains.Contains, plain: false);

    public static ItemWithId[] Spawners => Board.allItemSpawner;

    public static PaletteGroup[] Tabs =>
        [
            Tab("Cells", "board/cell-light", [.. Cells, Eraser]),
            Tab("Pieces", "pieces/red", Pieces),
            Tab("Items", "elements/coin", Elements),
            Tab("Layers", "elements/glass", [.. Lower, .. Upper]),
            Tab("Blocks", "elements/box-1", Centre),
            Tab("Press", "elements/groups/safe-5", [.. Squares, .. LargeSquares, .. IceRuns]),
            Tab("Drag", "elements/groups/curtain-red", [.. DrillRuns, .. Shelves, .. IceDrags, .. CurtainRanges]),
            new()
            {
                name = "Spawn",
                icon = Art("board/spawner"),
                entries = Spawners,
                spawners = true,
            },
        ];

    public static ItemWithId[] All => [.. Tabs.Where(tab => !tab.spawners).SelectMany(tab => tab.entries)];

    public static Node[] Templates(ItemWithId[] entries) => [.. entries.Select(entry => entry.template!)];

    private static GridState? Groups(int id) => Board.GetStateById(id);

    private static PaletteGroup Tab(string name, string icon, ItemWithId[] entries) =>
        new()
        {
            name = name,
            icon = Art(icon),
            entries = entries,
        };

    // The states that a designer paints carry a name. A plain one takes a cell alone; the others are elements.
    private static ItemWithId[] States(Func<int, bool> chosen, bool plain) =>
        [
            .. Board.stateConfig.Where(row =>
                row.nameItem.Length > 0
                && chosen(row.id)
                && row.template?.Find<GridState>() is { } state
                && (state.CreateElementLogic is null) == plain
            ),
        ];

    private static ItemWithId Entry(int id, string template, string name, string sprite) =>
        new()
        {
            id = id,
            template = Template(template),
            nameItem = name,
            sprite = Art(sprite),
        };
}
