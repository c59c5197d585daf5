namespace Nerolith.Match3;

/// <summary>
/// A block with a row of coloured charges. A neighbouring match spends one of its colour; the blasts of one frame
/// spend the first that is left, whatever its colour.
/// </summary>
public abstract class ChargedGroupLogic<TGraphic>(GroupCell kind, int[] colours) : SolidGroupLogic<TGraphic>(kind)
    where TGraphic : ChargedGroupGraphic
{
    private readonly Charge[] charges = new Charge[colours.Length];
    private readonly BlastSources blasts = new();

    private enum Charge
    {
        Full,

        /// <summary>A match has chosen it, and its hit is yet to come.</summary>
        Marked,
        Spent,
    }

    /// <summary>The colours of the charges that are left, in order.</summary>
    public IEnumerable<int> Remaining => colours.Where((_, index) => charges[index] is not Charge.Spent);

    public override void NoticeBlast(int source) => blasts.Add(source);

    public override void NoticeMatch(int source, int colour) => MarkFirst(colour);

    public override void Hit(GridSlot thisSlot, GridSlot fromSlot)
    {
        if (blasts.TryTake(fromSlot.position))
            hitPending = true;
        else
            Execute();
    }

    public override void ForceHit(GridSlot slot) => hitPending = true;

    /// <summary>Spends the marked charges.</summary>
    public override void Execute(Action? action = null)
    {
        if (!charges.Contains(Charge.Marked))
            return;
        for (var index = 0; index < charges.Length; index++)
            if (charges[index] is Charge.Marked)
                Spend(index);
        if (charges.Contains(Charge.Full))
            graphic!.ShowHit();
        else
            FinishGroup();
    }

    public override void ForceClear()
    {
        charges.AsSpan().Replace(Charge.Full, Charge.Marked);
        Execute();
    }

    protected override void TakePendingHit()
    {
        MarkFirst(colour: null);
        Execute();
    }

    protected virtual void OnSpent() { }

    /// <summary>The last charge is spent.</summary>
    protected abstract void FinishGroup();

    // Marking the same charge again changes nothing, so all matches of one colour in a pass spend one.
    private void MarkFirst(int? colour)
    {
        for (var index = 0; index < charges.Length; index++)
        {
            if (charges[index] is Charge.Spent || (colour ?? colours[index]) != colours[index])
                continue;
            charges[index] = Charge.Marked;
            return;
        }
    }

    private void Spend(int index)
    {
        charges[index] = Charge.Spent;
        AudioManager.PlayEffectWithBuffer(Sounds.potionHit);
        graphic!.Spend(index);
        OnSpent();
    }
}

/// <summary>The picture of a block with charges.</summary>
public abstract class ChargedGroupGraphic : GroupGraphic
{
    public abstract void Spend(int index);

    protected override void OnLateFrame() => logic.ResolvePendingHit();
}
