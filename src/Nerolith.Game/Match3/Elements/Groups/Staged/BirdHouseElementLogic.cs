namespace Nerolith.Match3;

/// <summary>A bird house counts for nothing itself; it lets out birds, which land at the top of the board.</summary>
public sealed class BirdHouseElementLogic(ElementBirdHouse kind) : StagedGroupLogic<BirdHouseGraphic>(kind)
{
    private const int Birds = 3;
    private const float StaggerSeconds = 0.05f;

    private readonly BlastCounter blasts = new();
    private readonly List<BirdFlight> flights = [];

    public override void NoticeBlast(int source) => blasts.Announce(source);

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot) =>
        hitPending |= blasts.Receive(fromSlot.position) is not BlastHit.Passing;

    public override void Reset()
    {
        base.Reset();
        flights.ForEach(flight => flight.Cancel());
    }

    protected override void OnBroken()
    {
        for (var bird = 1; bird <= Birds; bird++)
        {
            if (FindItem() is { } target)
                flights.Add(BirdFlight.Start(kind, Bounds.Centre, target, bird * StaggerSeconds));
            else
                Match3Logic.AddCondition(kind.birdTemplate.IdCondition, 1);
        }
    }

    /// <summary>The topmost perch of a random column but the last, or else of the columns that follow it.</summary>
    private GridSlot? FindItem()
    {
        var columns = Match3Logic.GetColumns - 1;
        var drawn = Rng.Level.Range(0, columns);
        for (var step = 0; step < columns; step++)
        for (var row = 0; row < Match3Logic.GetRow; row++)
            if (Match3Logic.GetSlot(new(row, (drawn + step) % columns)) is var slot && IsPerch(slot))
                return slot;
        return null;
    }

    // What a bird lands on is lost, so that must be nothing that a goal or another mover depends on.
    private bool IsPerch(GridSlot slot) =>
        slot is { ItemMoveBreak: false, CanContainItem: true, IsLocked: false, LockMove: false, Moving: false }
        && !Slots.Contains(slot)
        && !Match3Logic.Swapping(slot.position)
        && Landings.CanSelect(slot)
        && slot.item is null or DefaultItem or { IsSpecialItem: true };
}
