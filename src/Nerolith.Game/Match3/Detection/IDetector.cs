namespace Nerolith.Match3;

public enum TypeDetector
{
    Horizontal,
    Verticle,
    Square,
    GameDetector,
}

/// <summary>Finds matches through one cell of the live board. A result is valid until the detector's next call.</summary>
public interface IDetector
{
    TypeDetector GetTypeDetector();

    /// <summary>The cells that match with the item in this cell, that cell first; none if there is no match.</summary>
    ReadOnlySpan<int> GetDetect(int index);

    /// <summary>The cells that would match if this cell held an item of the id, that cell first.</summary>
    ReadOnlySpan<int> SingleDetectWithId(int id, int index);
}

/// <summary>The questions that follow from a detector's answers.</summary>
public static class DetectorQueries
{
    extension(IDetector detector)
    {
        public bool DetectWithId(int id, int index) => !detector.SingleDetectWithId(id, index).IsEmpty;

        public List<int> GetDetectWithId(int id, int index) => [.. detector.SingleDetectWithId(id, index)];

        public bool HasDetected(GridSlot slot) => slot.CanMerge && detector.DetectWithId(slot.ItemId, slot.position);
    }
}
