namespace Nerolith.UI;

/// <summary>One place on the reel strip: a reel item and its picture.</summary>
public sealed class DataItemSlot
{
    /// <summary>The id of a reel item row.</summary>
    public int id;
    public Sprite icon = null!;
}

/// <summary>A picture slot in a reel's window.</summary>
public sealed class SpriteSlotVisual
{
    public Image renderer = null!;

    /// <summary>The strip place that it shows.</summary>
    public int dataIndex;
}

/// <summary>How one spin of a reel runs.</summary>
public sealed class SlotVisualMovementData
{
    public float durationMove;

    /// <summary>Whole turns of the strip by the seconds since the spin began; it starts at 0 and ends on a whole number.</summary>
    public Curve curve = Curve.Linear;
}
