namespace Nerolith.Match3;

/// <summary>The cell of an item spawner: outside the frame, and closed to items.</summary>
public sealed class GridSlotSpawnItem : GridSlot
{
    /// <summary>Shown to designers only.</summary>
    public Node marker = null!;

    public override bool SlotEmpty => true;
    public override bool CanContainItem => false;

    protected override void OnEnable() => marker.SetActive(Match3Logic.IsConfig);
}
