namespace Nerolith.Sort;

public sealed partial class CoffeePack
{
    private static readonly Curve CupScale = Curve.Through((0, 1), (0.25f, 1.5f), (0.75f, 1.75f), (1, 1));
    private static readonly Curve PullBack = Curve.Through((0, 0), (0.2f, -0.1f), (1, 1));

    private int seating;

    /// <summary>
    /// Moves every cup to the seat of its place: cups that joined hop there one after another, 0.05 s apart, and the
    /// others slide with the latest hop before them. The action runs when all have arrived; a newer seating calls off
    /// an older one's action.
    /// </summary>
    public void ValidateAllPosition(Action? finishAction)
    {
        var count = items.Count;
        if (count == 0)
            return;
        var (run, completed, delay) = (++seating, 0, 0f);
        void Arrived()
        {
            if (run != seating || ++completed < count)
                return;
            Log.Info("MoveCompleteAll");
            isBusy = false;
            finishAction?.Invoke();
        }
        for (var i = 0; i < count; i++)
        {
            var cup = items[i];
            cup.Node.SetParent(positions[Math.Min(i, positions.Count - 1)], keepWorldPose: true);
            cup.Node.KillTweens();
            if (coffeeModifier.Contains(cup))
            {
                delay += 0.05f;
                Hop(cup, delay, Arrived);
            }
            else
                cup.Node.TweenLocalPosition(Vector3.Zero, 0.2f).Delayed(delay).OnComplete(Arrived);
        }
    }

    /// <summary>Counts the cups for the goals, then lifts the closed box and slides it off the board.</summary>
    public void FinishPack()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Log.Info("Playing Finish");
        var at = Node.Position;
        var (lift, exit) = (at + new Vector3(0, 0, -1), at + new Vector3(10, 0, -1));
        foreach (var cup in items.Distinct().ToList())
            BoardInGame.Current?.AddCondition(cup.id);
        // Whatever waited for the move under way is let go: the pack leaves from where it stands.
        var stopped = CutShort();
        Node.TweenPosition(lift, 0.2f).OnComplete(() => Close(exit));
        stopped?.Invoke();
    }

    private void Hop(CoffeeItem cup, float delay, Action arrived)
    {
        cup.Node.TweenRotation(Quaternion.Identity, 0.25f);
        cup.Node.DoScale(CupScale, 0.5f).Delayed(delay);
        cup.Node.DoJump2D(Vector3.Zero, 0.5f, 2)
            .Delayed(delay)
            .OnComplete(() =>
            {
                coffeeModifier.Remove(cup);
                if (!IsFinished)
                    anim?.Play(itemMoveFinish);
                cup.MoveFinish();
                arrived();
                AudioManager.PlayEffectWithBuffer(cupPop);
            });
    }

    private void Close(Vector3 exit)
    {
        AudioManager.PlayEffect(cupFinish);
        boxVisual?.SetActive(true);
        Tween.After(1, () => AudioManager.PlayEffect(cupMove)).For(Node);
        Node.TweenPosition(exit, 0.5f)
            .Eased(PullBack)
            .Delayed(0.75f)
            .OnComplete(() =>
            {
                ClearAll();
                PoolManager.Recycle(this);
            });
    }
}
