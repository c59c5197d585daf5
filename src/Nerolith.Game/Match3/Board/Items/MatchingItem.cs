/*
 * Carries a matchable piece from its spawn to its removal. A hit arrives through NextStateFrom or
 * ForceNextState, which counts towards the goal, calls OnHit and then Leave; ForceClear takes the
 * item without OnHit. Leave empties the cell, hides the item and reports the clear. Hide chooses
 * the exit by mergeTarget, so SetTargetMove has to run before the hit that removes the item.
 */
using Nerolith.Effect;

namespace Nerolith.Match3;

/// <summary>An item that is cleared by matching it with its like.</summary>
public abstract class MatchingItem : GridItem
{
    private const int EffectPoolSize = 25;

    public ClipPlayer animation = null!;
    public SpriteRenderer render = null!;
    public Material baseMaterial = new();
    public Material highLightMaterial = new();
    public bool canMergeProperties = true;

    /// <summary>How it disappears in a match.</summary>
    public ItemHideVisual visualHide = null!;

    /// <summary>The copy that slides into a special being made.</summary>
    public Node visualCreateSpecial = null!;

    /// <summary>How it breaks when it is blown away.</summary>
    public EffectExecuteById effect = null!;

    /// <summary>
    /// Null makes Hide burst in place; a node makes it slide a copy there. Show, ForceShow and
    /// OnEnable clear it so that it does not carry over into the next use.
    /// </summary>
    private Node? mergeTarget;

    public override bool CanMerge => canMergeProperties;

    public override void InitPool()
    {
        foreach (var template in (ReadOnlySpan<SceneObject>)[effect, visualHide, visualCreateSpecial])
            PoolManager.CreatePool(template, EffectPoolSize);
    }

    public override void Show()
    {
        base.Show();
        (mergeTarget, canMergeProperties) = (null, true);
        Selected(false);
        animation.Play(ItemClip.Spawn);
    }

    public override void ForceShow()
    {
        base.ForceShow();
        mergeTarget = null;
    }

    public override void Hide()
    {
        base.Hide();
        if (mergeTarget is null)
            PoolManager.SpawnFor(visualHide, Node.Position, 1).PlayEffect();
        else
            SlideInto(mergeTarget.Position);
    }

    /// <summary>
    /// Breaks the item where it stands, even when a merge target is set.
    /// </summary>
    public override void ForceHide()
    {
        base.ForceHide();
        SpawnVfx();
    }

    public Node SpawnVfx()
    {
        var burst = PoolManager.SpawnFor(effect, Node.Position, 2);
        burst.Execute(id);
        return burst.Node;
    }

    public override void SetTargetMove(Node target) => mergeTarget = target;

    public override void Selected(bool isSelect) => render.Material = isSelect ? highLightMaterial : baseMaterial;

    public override void MoveFinish()
    {
        base.MoveFinish();
        animation.Play(ItemClip.Landing);
    }

    public override void MoveFail(GridPosition direction) => animation.Play(RefusalClip(direction));

    /// <summary>
    /// The source cell makes no difference: a hit from any side removes the item.
    /// </summary>
    public override void NextStateFrom(GridSlot thisSlot, GridSlot fromSlot) => ForceNextState(thisSlot);

    public override void ForceNextState(GridSlot slot)
    {
        // With a goal of 10 and 9 collected, this call can set finishMap and start the finish
        // while the item is still in its cell.
        Match3Logic.AddCondition(IdCondition, 1);
        OnHit();
        Leave(slot);
    }

    public override void ForceClear()
    {
        // Read before the removal, so that the test below and Leave work on the cell the item
        // started in.
        var slot = Slot;
        Match3Logic.AddCondition(IdCondition, 1);
        Match3Logic.AddWaitPosition(position, ConfigAssetData.Match3TimerConfig.timeRemoveItem);
        Match3Logic.ForceRemoveItem(slot);
        // A locked or covered cell refuses that.
        if (slot.item == this)
            Leave(slot);
    }

    /// <summary>A match or a blast is about to take it.</summary>
    protected abstract void OnHit();

    protected override void OnEnable() => mergeTarget = null;

    private void Leave(GridSlot slot)
    {
        // The cell is emptied before Hide runs, and SlideInto still reads Slot after that, so Slot
        // must keep resolving for a removed item.
        slot.RemoveItem();
        Hide();
        if (!combatExecutedFlag)
            Match3Logic.ReportCleared(id, 1, slot.position);
    }

    private void SlideInto(Vector3 target)
    {
        var timing = ConfigAssetData.Match3TimerConfig;
        // The spawn and the move get the same duration; change them together.
        var copy = PoolManager.SpawnFor(visualCreateSpecial, Node.Position, timing.timeMoveCreateSpecial);
        copy.LocalScale = Vector3.One;
        DoMoveExtension.DoMove(copy, target, timing.timeMoveCreateSpecial, timing.createSpecialCurve.curve);
        Slot.CreateSpecial();
    }
}
