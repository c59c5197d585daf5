namespace Nerolith.Match3;

/// <summary>
/// A light ball at work: it picks the items of one colour, one by one, and bursts once it has found none for a while.
/// Meanwhile it holds back detection, input and the end of the level.
/// </summary>
public abstract class LightBallRun : SpecialWork
{
    // Seconds between picks, and without one before the burst, in the bonus phase: the last beam has landed by then.
    private const float HurriedPickSeconds = 0.04f;
    private const float HurriedPatience = 0.75f;

    /// <summary>The beams; part of this template.</summary>
    public LightBallEffect effect = null!;

    /// <summary>The ball as it looks at work; part of this template. Its clip "Charge" counts down to the burst.</summary>
    public ClipPlayer effectItem = null!;
    public Node explosionTemplate = null!;
    public LightBallSelected templateSelected = null!;
    public SoundClip clipLoop = null!;

    /// <summary>Seconds before the clocks start. The player may still move during them.</summary>
    public float timeDelay = 0.15f;

    /// <summary>Seconds between two picks.</summary>
    public float timeFindItem = 0.15f;

    /// <summary>Seconds without a pick after which it bursts; longer than a pick and than a beam's flight.</summary>
    public float timeAll = 3;

    private readonly List<LightBallSelected> selected = [];
    private Action? executeWhenComplete;
    private (float Delay, float Pick, float Patience) pace;
    private int idItem;
    private float timerDelay;
    private float timerFindItem;
    private float timerAll;

    /// <summary>The light ball's own cell.</summary>
    protected GridSlot Home { get; private set; } = null!;

    protected List<HeldItem> Picked { get; } = [];

    /// <summary>Starts on a cell, which it holds; without a colour, it takes the commonest that is free.</summary>
    public void PlayLogic(GridSlot home, Action? onComplete, int colour = ItemId.None)
    {
        executeWhenComplete = onComplete;
        (Home, idItem) = (home, colour == ItemId.None ? LightBallColours.Commonest() : colour);
        (timerDelay, timerFindItem, timerAll) = (0, 0, 0);
        SetPace();
        (home.LockMove, Match3Logic.stopDetect) = (true, true);
        Match3Logic.AddTargetID(idItem);
        Match3Logic.AddLightBall(Node.InstanceId);
        GamePlaySound.instance.PlaySoundLightBall(clipLoop);
    }

    /// <summary>Gives the board back, unless another light ball still runs.</summary>
    protected static void ReleaseBoard()
    {
        if (!Match3Logic.HasLightBall())
            (Match3Logic.LockInput, Match3Logic.stopDetect) = (false, false);
    }

    /// <summary>Throws a beam at an item that has just been picked.</summary>
    protected abstract void Reach(HeldItem pick);

    /// <summary>Does what the run was for. This object goes back to its pool straight afterwards.</summary>
    protected abstract void Burst(Action? onComplete);

    protected void Mark(GridItem item)
    {
        var marker = PoolManager.SpawnAt(templateSelected, item.Slot.Node.Position);
        marker.SetChild(item);
        selected.Add(marker);
    }

    protected override void OnFrame()
    {
        if (Match3Logic.finishMap)
            GameFinishMap.AddFinish();
        if ((timerDelay += Time.Delta) < pace.Delay)
            return;
        timerAll += Time.Delta;
        if ((timerFindItem += Time.Delta) > pace.Pick && FindItemWithId() is { } cell)
            Pick(cell);
        if (timerAll > pace.Patience)
            Finish();
        else
            Match3Logic.LockInput = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetSelected();
        Picked.Clear();
    }

    // From the bottom right to the top left.
    private GridSlot? FindItemWithId()
    {
        for (var i = Match3Logic.gridSlots.Length - 1; i >= 0; i--)
            if (Match3Logic.gridSlots[i] is var cell && LightBallColours.Of(cell) == idItem && !IsPicked(cell.item))
                return cell;
        return null;
    }

    private bool IsPicked(GridItem? item)
    {
        foreach (var pick in Picked)
            if (pick.Item == item)
                return true;
        return false;
    }

    private void Pick(GridSlot cell)
    {
        (timerAll, timerFindItem) = (0, 0);
        Picked.Add(HeldItem.Hold(cell));
        Reach(Picked[^1]);
        effectItem.Play("Charge");
    }

    private void Finish()
    {
        PoolManager.SpawnFor(explosionTemplate, Node.Position, 2);
        effect.ClearEffect();
        ResetSelected();
        Match3Logic.RemoveTargetID(idItem);
        Match3Logic.RemoveLightBall(Node.InstanceId);
        if (!Match3Logic.HasLightBall())
            GamePlaySound.instance.StopLightBall();
        Burst(executeWhenComplete);
        PoolManager.Recycle(this);
    }

    // In the bonus phase nobody can move and no piece is worth waiting for, so the ball sweeps and bursts briskly,
    // and its charge plays faster to match.
    private void SetPace()
    {
        pace = GameFinishMoveCount.isPlaying
            ? (0, HurriedPickSeconds, HurriedPatience)
            : (timeDelay, timeFindItem, timeAll);
        effectItem.Speed = timeAll / pace.Patience;
    }

    private void ResetSelected()
    {
        selected.ForEach(static marker => PoolManager.Recycle(marker));
        selected.Clear();
    }
}
