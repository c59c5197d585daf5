namespace Nerolith.Match3;

/// <summary>The frame around the board's playable cells, and the backing under them.</summary>
public sealed class BorderDetector : OutlineDrawer
{
    public static BorderDetector instance { get; private set; } = null!;

    protected override bool Belongs(GridSlot slot) =>
        slot is { slotId: not (SlotId.Hole or SlotId.Spawner), isHide: false };

    protected override void OnCreate() => instance = this;
}
