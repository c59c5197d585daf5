namespace Nerolith.Match3;

/// <summary>An element in the item layer: it falls and can be swapped, but never matches.</summary>
public abstract class ElementItem : GridItem
{
    public ElementLook look = null!;
    public Material baseMaterial = new();
    public Material highLightMaterial = new();

    private bool isSpent;

    public override bool CanMerge => false;
    public override bool CanRemove => isSpent;

    /// <summary>False once it is back in its pool, and while a snowman holds it.</summary>
    protected bool IsOnBoard => position < Match3Logic.gridSlots.Length && Slot.item == this;

    public override void Show()
    {
        base.Show();
        Renew();
        look.animation.Play(ItemClip.Spawn);
    }

    public override void ForceShow()
    {
        base.ForceShow();
        Renew();
        look.ShowLanding();
    }

    public override void InitPool() => look.InitPool();

    public override void MoveStart()
    {
        base.MoveStart();
        look.ShowFall();
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        look.SetLayer(position);
        look.ShowLanding();
    }

    public override void MoveFail(GridPosition direction) => look.animation.Play(RefusalClip(direction));

    public override void Selected(bool isSelect) => look.render.Material = isSelect ? highLightMaterial : baseMaterial;

    /// <summary>Forgets all of its last use.</summary>
    protected virtual void Renew()
    {
        isSpent = false;
        Selected(false);
        look.SetLayer(position);
        look.idle?.Play();
    }

    /// <summary>Leaves through the board, which announces it; from a locked or covered cell it goes unannounced.</summary>
    protected void LeaveBoard()
    {
        var (slot, self) = (Slot, new ItemRef(this));
        isSpent = true;
        Match3Logic.ForceRemoveItem(slot);
        if (!self.IsGone && slot.item == this)
            slot.DiscardItem();
    }

    protected void CountGoal() => Match3Logic.AddCondition(IdCondition, 1);
}
