namespace Nerolith.Match3;

/// <summary>The frame around the board's playable cells, and the backing under them.</summary>
public sealed class BorderDetector : OutlineDrawer
{
    public static BorderDetector? Current => SingletonSlot<BorderDetector>.Current;

    protected override bool Belongs(GridSlot slot) =>
        slot is { slotId: not (SlotId.Hole or SlotId.Spawner), isHide: false };

    protected override void OnCreate() => SingletonSlot<BorderDetector>.Take(this, outlivesScenes: false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SingletonSlot<BorderDetector>.Leave(this);
    }
}
