using System.Diagnostics.CodeAnalysis;

namespace Nerolith.Sort;

/// <summary>
/// The sort levels as JSON files: a list file names them in order, and each is checked before it is played. A file
/// that cannot be played is left out with its reason logged; the others still play.
/// </summary>
public static class SortLevels
{
    public const string Folder = "Sort/Levels";

    /// <summary>More than this many rows or columns would not fit the camera's view.</summary>
    public const int MaxSide = 12;

    private const int MaxPile = 60;

    /// <summary>Every playable level of the list in a content folder, in order; <paramref name="hasItem"/> knows the ids.</summary>
    public static List<HexaInGameData> Load(Func<int, bool> hasItem, string folder = Folder) =>
        LevelFiles.Load<HexaInGameData>(folder, "sort", level => FindFault(level, hasItem));

    public static bool TryParse(
        string text,
        Func<int, bool> hasItem,
        [NotNullWhen(true)] out HexaInGameData? level,
        [NotNullWhen(false)] out string? fault
    ) => LevelFiles.TryParse(text, it => FindFault(it, hasItem), out level, out fault);

    /// <summary>Why a level cannot be played, or null.</summary>
    public static string? FindFault(HexaInGameData level, Func<int, bool> hasItem) =>
        SizeFault("board 1", level.rows, level.columns)
        ?? SizeFault("board 2", level.rows2, level.columns2)
        ?? (level.rows + level.rows2 == 0 ? "it has no board" : null)
        ?? CellsFault("board 1", level.rows * level.columns, level.slotDatas, level.emptySlot, hasItem)
        ?? CellsFault("board 2", level.rows2 * level.columns2, level.slotDatas2, level.emptySlot2, hasItem)
        ?? PacksFault(level)
        ?? level.colorItem.Where(id => !hasItem(id)).Select(id => $"no item has the dealt id {id}").FirstOrDefault()
        ?? (level.conditionCountAll < 1 ? "'conditionCountAll' is below 1" : null)
        ?? (level.FOVCamera is < 1 or > 179 ? "'FOVCamera' lies outside 1 to 179 degrees" : null);

    private static string? SizeFault(string board, int rows, int columns) =>
        rows is < 0 or > MaxSide || columns is < 0 or > MaxSide ? $"the size of {board} lies outside 0 to {MaxSide}"
        : (rows == 0) != (columns == 0) ? $"{board} has rows without columns, or columns without rows"
        : null;

    private static string? CellsFault(
        string board,
        int cells,
        List<HexaSlotData> stacks,
        List<int> holes,
        Func<int, bool> hasItem
    ) =>
        holes
            .Where(hole => (uint)hole >= (uint)cells)
            .Select(hole => $"the hole {hole} lies off {board}")
            .FirstOrDefault()
        ?? stacks
            .Select(stack => StackFault(board, cells, stack, holes, hasItem))
            .FirstOrDefault(fault => fault is not null);

    private static string? StackFault(
        string board,
        int cells,
        HexaSlotData stack,
        List<int> holes,
        Func<int, bool> hasItem
    ) =>
        (uint)stack.position >= (uint)cells ? $"the stack at {stack.position} lies off {board}"
        : holes.Contains(stack.position) ? $"the stack at {stack.position} of {board} stands in a hole"
        : stack.count is < 1 or > MaxPile
            ? $"the stack at {stack.position} of {board} holds {stack.count} items, not 1 to {MaxPile}"
        : !hasItem(stack.id) ? $"no item has the id {stack.id} of the stack at {stack.position} of {board}"
        : null;

    private static string? PacksFault(HexaInGameData level) =>
        level
            .coffeePacksData.Where(pack => (uint)pack.position >= (uint)(level.rows * level.columns))
            .Select(pack => $"the pack at {pack.position} lies off board 1")
            .FirstOrDefault();
}
