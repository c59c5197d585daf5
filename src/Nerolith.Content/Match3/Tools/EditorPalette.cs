using Nerolith.Match3;

namespace Nerolith.Content;

/// <summary>What the level editor paints with, in the order of its palette, and which brush paints each.</summary>
internal static class EditorPalette
{
    private static readonly int[] LowerStates = [StateId.Glass1, StateId.Glass2, StateId.FlowerUnder];
    private static readonly int[] UpperStates = [StateId.Honey1, StateId.Honey2, StateId.GiantGolem, StateId.GiantMole];

    private static Match3GridItemConfig Board => ConfigAssetData.Match3GridItemConfig;

    [Template("Tools/Eraser")]
    private static Node EraserTemplate() => new("Eraser");

    public static ItemWithId[] Cells =>
        [
            Entry(SlotId.Cell, "Board/Cell", "Cell", "board/cell-light"),
            Entry(SlotId.Hole, "Board/Hole", "Hole", "board/grate"),
        ];

    public static ItemWithId Eraser => Entry(-1, "Tools/Eraser", "Eraser", "ui/close");

    public static ItemWithId[] Items => Board.allItems;

    public static ItemWithId[] Lower => States(LowerStates.Contains);

    public static ItemWithId[] Centre => States(id => !LowerStates.Contains(id) && !UpperStates.Contains(id));

    public static ItemWithId[] Upper => States(UpperStates.Contains);

    public static ItemWithId[] All => [.. Cells, Eraser, .. Items, .. Lower, .. Centre, .. Upper];

    public static Node[] Templates(ItemWithId[] entries) => [.. entries.Select(entry => entry.template!)];

    // The states that a designer paints one cell at a time carry a name; the rest belong to the rules.
    private static ItemWithId[] States(Func<int, bool> inLayer) =>
        [
            .. Board.stateConfig.Where(row =>
                row.nameItem.Length > 0
                && inLayer(row.id)
                && row.template?.Find<GridState>() is { CreateElementLogic: null }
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
