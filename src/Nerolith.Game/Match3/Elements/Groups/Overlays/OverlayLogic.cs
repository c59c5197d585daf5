namespace Nerolith.Match3;

/// <summary>A multi-cell element that only lies over its cells, as one condition that they share.</summary>
public abstract class OverlayLogic<TCondition> : GroupElementLogic
    where TCondition : GridCondition, new()
{
    protected TCondition condition { get; } = new();

    /// <summary>The cells that it covers; none once it has let go of them.</summary>
    protected GridSlot[] slots { get; private set; } = [];

    public override void Spawn()
    {
        slots = [.. data.positions.Select(Match3Logic.GetSlot)];
        foreach (var slot in slots)
            slot.SetCondition(condition);
    }

    /// <summary>Lifts its own condition, and no other that has taken its place.</summary>
    protected void Uncover()
    {
        foreach (var slot in slots)
            if (slot.condition == condition)
                slot.RemoveCondition();
        slots = [];
    }
}
