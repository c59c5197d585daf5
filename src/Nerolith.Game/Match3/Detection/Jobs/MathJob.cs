namespace Nerolith.Match3;

/// <summary>Copies, for a worker thread, which cells of a grid hold an item and which could take one.</summary>
public sealed class MathJob(GridSlot[,] slots)
{
    /// <summary>By <see cref="GetIndex"/>.</summary>
    public DataJobGridSlot[] GetData => [.. slots.Cast<GridSlot>().Select(Copy)];

    private int Columns => slots.GetLength(1);

    public int GetIndex(int rowIndex, int columnIndex) => columnIndex + rowIndex * Columns;

    private DataJobGridSlot Copy(GridSlot slot, int index) =>
        new(
            index / Columns,
            index % Columns,
            slot.HasItem,
            slot.IsLocked,
            slot.IsMovable,
            slot.CanContainItem,
            slot.CanSetItem
        );

    /// <summary>The cell in row X and column Y.</summary>
    public readonly record struct DataJobGridSlot(
        int X,
        int Y,
        bool HasItem,
        bool IsLocked,
        bool IsMovable,
        bool CanContainItem,
        bool CanSetItem
    );
}
