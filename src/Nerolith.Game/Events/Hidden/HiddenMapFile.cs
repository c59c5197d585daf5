/*
 * Turns JSON text into a Hidden map that the board can build, and a map back into text. TryParse
 * goes through a BoardFile that is given FindFault as its check; FindFault words the first fault
 * it meets, or returns null for a usable map. HiddenBoard indexes cells and uses templates without
 * testing them, so a map has to pass here before it is shown. Write does not run the check.
 */
using System.Diagnostics.CodeAnalysis;
using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>Reads and writes the JSON text of a Hidden map, and refuses one that the board could not show.</summary>
public static class HiddenMapFile
{
    /// <summary>
    /// A board of 16 by 16 just fits; 16 by 17 makes 272 cells and is refused.
    /// </summary>
    private const int MostCells = 256;

    private static readonly BoardFile<HiddenBoardData> file = new("Hidden map", FindFault);

    public static bool TryParse(
        string text,
        [NotNullWhen(true)] out HiddenBoardData? map,
        [NotNullWhen(false)] out string? fault
    ) => file.TryParse(text, out map, out fault);

    public static string Write(HiddenBoardData map) => Json.Write(map);

    private static HiddenSlotConfig Templates => ConfigAssetData.HiddenSlotConfig;

    private static string? FindFault(HiddenBoardData map)
    {
        // Widened before multiplying, so that a huge size cannot wrap round: 65536 by 65536 would
        // come to 0 as an int.
        var cells = map.rows * (long)map.columns;
        bool Outside(int cell) => cell < 0 || cell >= cells;
        // The order matters: the lists are known to be present before they are read. A board of 2
        // by 3 needs six slots with positions 0 to 5 in turn. An object's kind is not tested, and
        // HiddenLogic passes over one without a piece.
        return map.rows < 1 || map.columns < 1 || cells > MostCells
                ? $"a board of {map.rows} by {map.columns} cells cannot be shown"
            : map.slots is null || map.items is null || map.states is null || map.groupData is null
                ? "it leaves a list out"
            : map.slots.Length != cells || map.slots.Where((slot, index) => slot.position != index).Any()
                ? "it does not list each cell once, in order"
            : map.slots.FirstOrDefault(slot => Templates.GetTemplateSlotById(slot.id) is null) is { } slot
                ? $"no cell has the id {slot.id}"
            : map.states.FirstOrDefault(state => Outside(state.position)) is { } outside
                ? $"a piece lies off the board at {outside.position}"
            : map.states.FirstOrDefault(state => Templates.GetTemplateStateById(state.id) is null) is { } piece
                ? $"no piece has the id {piece.id}"
            : map.groupData.FirstOrDefault(group => group.positions is null or [] || group.positions.Any(Outside))
                is { } group
                ? $"the object {group.id} lies off the board"
            // A cell holds one piece, and reports its tap to one object.
            : Twice(map.states.Select(state => state.position)) is { } stacked ? $"two pieces lie on the cell {stacked}"
            : Twice(map.groupData.SelectMany(group => group.positions)) is { } shared
                ? $"the objects list the cell {shared} twice"
            : null;
    }

    /// <summary>
    /// Gives the first cell met again: 4, 7, 7, 4 gives 7. Being nullable, it tells a repeated cell
    /// 0 from no repeat.
    /// </summary>
    private static int? Twice(IEnumerable<int> cells)
    {
        var seen = new HashSet<int>();
        foreach (var cell in cells)
            if (!seen.Add(cell))
                return cell;
        return null;
    }
}
