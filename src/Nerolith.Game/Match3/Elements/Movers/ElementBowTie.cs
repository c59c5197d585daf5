namespace Nerolith.Match3;

/// <summary>A bow tie in a case that opens and closes after every move. Shut, it shields its whole cell.</summary>
public sealed class ElementBowTie : ElementItem
{
    public StateAnimator animator = null!;
    public string showAnimSkeletal = "";
    public string hideAnimSkeletal = "";
    public SoundClip clipToggle = null!;

    public bool isOpen { get; private set; }

    public override ClearType ClearType => ClearType.Match;
    public override bool CanNextState => isOpen;
    public override bool CanRemove => isOpen;

    private ActionMoveCountData AfterMove => field ??= new(ExecuteOpen);

    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => ForceNextState(thisSlot);

    // A condition over the cell lets hits through whatever the item says.
    public override void ForceNextState(GridSlot slot)
    {
        if (isOpen)
            ForceClear();
    }

    public override void ForceClear()
    {
        Match3Logic.RemoveMoveCountAction(AfterMove);
        Match3Logic.AddRemovalWait(position);
        look.ShowHit(0, Slot, source: null);
        Slot.DiscardItem();
        CountGoal();
    }

    public void ExecuteOpen()
    {
        isOpen = !isOpen;
        animator.Play(isOpen ? showAnimSkeletal : hideAnimSkeletal);
        if (IsOnBoard)
            AudioManager.PlayEffectWithBuffer(clipToggle);
    }

    protected override void Renew()
    {
        base.Renew();
        isOpen = false;
        animator.Play(hideAnimSkeletal, progress: 1);
        Match3Logic.RemoveMoveCountAction(AfterMove);
        Match3Logic.AddBufferMoveCountAction(AfterMove);
    }
}
