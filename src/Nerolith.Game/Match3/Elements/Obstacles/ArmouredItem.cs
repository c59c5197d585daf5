namespace Nerolith.Match3;

/// <summary>An item that, while it is armoured, loses layers to specials only: one for each notice.</summary>
public abstract class ArmouredItem : LayeredItem
{
    private readonly BlastSources sources = new();

    public override ClearType ClearType => IsArmoured ? ClearType.None : ClearType.Match;
    public override bool SingleExecute => true;

    protected abstract bool IsArmoured { get; }

    public override void SetupDataBeforeNextState(int positionExecute, bool isSpecial, int idExecute)
    {
        if (isSpecial)
            sources.Add(positionExecute);
    }

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot)
    {
        if (!IsArmoured || sources.TryTake(fromSlot.position))
            base.NextStateFrom(thisSlot, fromSlot);
    }

    protected override void Renew()
    {
        base.Renew();
        sources.Clear();
    }

    protected override void Break(bool isForceClear)
    {
        if (isForceClear)
            Match3Logic.AddRemovalWait(position);
        Slot.DiscardItem();
        CountGoal();
    }
}

/// <summary>A rock that specials must crack open; its last layer yields to any hit.</summary>
public sealed class ElementRock : ArmouredItem
{
    public ElementRock() => maxCount = count = 2;

    protected override bool IsArmoured => count > 1;
}

/// <summary>A piggy bank that only specials and boosters break.</summary>
public sealed class ElementPorcelainPiggy : ArmouredItem
{
    protected override bool IsArmoured => true;
}
