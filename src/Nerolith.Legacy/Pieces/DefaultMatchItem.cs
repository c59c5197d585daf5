namespace Nerolith.Legacy;

/// <summary>A plain piece. Plain pieces match by id; one counts its goal when its own match hits it.</summary>
public sealed class DefaultMatchItem : MatchItem
{
    private const float EffectSeconds = 2;

    /// <summary>Plays the landing clips "MoveFinish" and "MoveFinishUp".</summary>
    public ClipPlayer? anim;

    /// <summary>Shown where the piece is matched.</summary>
    public Node? matchVfxTemplate;

    /// <summary>Flies from the piece into a new special.</summary>
    public Node? specialVfxTemplate;

    public Curve curveMoveCreateSpecial = Curve.Through((0, 0), (1, 1));
    public Curve curveScaleCreateSpecial = Curve.Through((0, 0), (1, 1));

    private bool isRemoved;
    private bool inGoalCheck;

    public override bool Finished => isRemoved;

    public override bool CanMerge => true;

    public override bool InGoal => inGoalCheck;

    public override void Show()
    {
        base.Show();
        isRemoved = false;
        var board = BoardManager.instance;
        inGoalCheck = board?.data.condition.InGoal(conditionId) ?? false;
        if (inGoalCheck)
            board!.itemsGoal.Add(this);
    }

    /// <summary>Counts only a special's hit, or its own match's hit at its own cell; a neighbour's match does nothing.</summary>
    public override void OnHit(int positionHit, HitType hitType, Element? sourceElement)
    {
        if (hitType != HitType.PowerUp && (sourceElement is null || positionHit != sourceElement.position))
            return;
        var board = BoardManager.instance;
        board?.data.condition.ReduceCondition(conditionId);
        if (inGoalCheck)
            board?.itemsGoal.Remove(this);
    }

    public override void OnMatch()
    {
        if (matchVfxTemplate is null || BoardManager.instance is not { } board)
            return;
        PoolManager.SpawnFor(matchVfxTemplate, board.Slots[position].Node.Position, EffectSeconds);
    }

    public override void OnCreateSpecial(Slot targetSlot, bool isRoot)
    {
        if (specialVfxTemplate is null || BoardManager.instance is not { } board)
            return;
        var vfx = BoardEffect.Take(specialVfxTemplate, board.Slots[position].Node.Position);
        PoolingData
            .Create<LogicCreateSpecial>()
            .DoMove(vfx.sceneObject, targetSlot.Node.Position, ConfigAssetData.Match3TimerConfig.timeMoveCreateSpecial)
            .Complete(vfx)
            .SetRoot(isRoot, targetSlot)
            .SetEasyMove(curveMoveCreateSpecial)
            .SetEasyScale(curveScaleCreateSpecial)
            .Play();
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        var upward = BoardManager.instance?.boardDirection.RowIndex < 1;
        anim?.Stop();
        anim?.Play(upward ? "MoveFinishUp" : "MoveFinish");
    }

    // A goal piece that leaves without a hit (a hat's landing on it) no longer counts as open, so that no flight
    // chases it into its pool.
    public override void OnRemove()
    {
        isRemoved = true;
        if (inGoalCheck)
            BoardManager.instance?.itemsGoal.Remove(this);
        GiveBack();
    }

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);
}
