namespace Nerolith.Sort;

/// <summary>One built board of hexagonal cells: its cells in index order (column + row × columns) and its size.</summary>
public sealed class HexBoard(string name)
{
    public readonly List<SlotHexa> slots = [];
    public int rows;
    public int columns;

    /// <summary>Names its cells: "board 1 - 7".</summary>
    public string Name { get; } = name;

    public bool IsBuilt => slots.Count > 0;

    /// <summary>The cell at an index, or null off the board.</summary>
    public SlotHexa? At(int index) => (uint)index < (uint)slots.Count ? slots[index] : null;
}
