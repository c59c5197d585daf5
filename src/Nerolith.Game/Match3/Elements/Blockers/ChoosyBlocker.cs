namespace Nerolith.Match3;

/// <summary>A blocker that feels only the hits whose notice it has accepted, and one hit for each notice.</summary>
public abstract class ChoosyBlocker : Blocker
{
    private readonly BlastSources sources = new();

    public override void Show()
    {
        base.Show();
        sources.Clear();
    }

    public override void SetupDataBeforeNextState(int positionExecute, bool isSpecial, int idExecute)
    {
        if (isSpecial || YieldsToMatchOf(idExecute))
            sources.Add(positionExecute);
    }

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot)
    {
        if (sources.TryTake(fromSlot.position))
            base.NextStateFrom(thisSlot, fromSlot);
    }

    protected virtual bool YieldsToMatchOf(int colour) => false;
}

/// <summary>A block that only specials and boosters wear.</summary>
public sealed class ElementStone : ChoosyBlocker;

/// <summary>A crate worn by matches of its own colour, and by specials.</summary>
public sealed class ElementBoxColor : ChoosyBlocker
{
    public int idMatchForNextState;

    public override ClearType ClearType => ClearType.Match;

    public bool HasIdPotion(int idTarget) => idTarget == idMatchForNextState;

    protected override bool YieldsToMatchOf(int colour) => HasIdPotion(colour);
}

/// <summary>Holds the item of its cell until specials have broken it. It counts towards nothing.</summary>
public sealed class ElementChain : ChoosyBlocker
{
    public override bool CanContainItem => true;

    /// <summary>Even a force clear takes only one layer.</summary>
    public override void ForceClear() => Wear(1, source: null);

    protected override void Break(bool isForceClear) => Slot.RemoveState();
}
