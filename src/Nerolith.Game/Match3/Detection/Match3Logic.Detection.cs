namespace Nerolith.Match3;

// The level's way to its detector. A list of cells is valid until the next call of the same kind.
public static partial class Match3Logic
{
    public static GameDetector GetDetectors => field ??= new();

    /// <inheritdoc cref="GameDetector.DetectAll"/>
    public static ReadOnlySpan<int> DetectGrid() => GetDetectors.DetectAll();

    /// <inheritdoc cref="GameDetector.GetDetect"/>
    public static ReadOnlySpan<int> DetectGrid(int index) => GetDetectors.GetDetect(index);

    /// <inheritdoc cref="GameDetector.GetSequence(out List{ItemCollect})"/>
    public static List<GridSlot> DetectorGrid(out List<ItemCollect>? itemCollects) =>
        GetDetectors.GetSequence(out itemCollects);

    /// <summary>An item of this id in this cell would complete a line or a square.</summary>
    public static bool DetectWithId(int id, int position) => GetDetectors.DetectWithId(id, position);

    /// <inheritdoc cref="IDetector.SingleDetectWithId"/>
    public static ReadOnlySpan<int> SingleDetectWithId(int id, int index) => GetDetectors.SingleDetectWithId(id, index);

    /// <summary>For an item that has landed or been uncovered: if it completes a match, that clears in a moment.</summary>
    public static void DetectLater(GridSlot slot)
    {
        if (slot.HasItem && DetectWithId(slot.ItemId, slot.position))
            FillGamePlayTimer.instance.AddBufferDetected(slot.position);
    }
}
