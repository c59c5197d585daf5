namespace Nerolith.Match3;

/// <summary>Turns a colour into rockets or propellers, and fires them one by one, from where items enter the board.</summary>
public sealed class LightBallSalvoLogic : LightBallConversion
{
    public float timeDelayExecute = 0.25f;
    public float timeStep = 0.05f;

    protected override void ExecuteAll(HeldItem[] specials, Action? onComplete)
    {
        Match3Logic.stopDetect = Match3Logic.HasLightBall();
        BlastHits.Hit(Home.position, Home);
        var direction = Match3Logic.boardDirection is BoardDirection.Down ? 1 : -1;
        HeldItem[] salvo =
        [
            .. specials.Where(held => held.Item is not null).OrderBy(held => held.Cell.position * direction),
        ];
        var timeline = SequenseActionManager.Spawn().OnComplete(ReleaseBoard);
        foreach (var (turn, held) in salvo.Index())
        {
            // From here on the queue and other blasts leave it alone.
            held.Item!.SetExecuted();
            timeline.Join(
                timeDelayExecute + timeStep * (turn + 1),
                () => ExecuteItemSpecial(held, held == salvo[^1] ? onComplete : null)
            );
        }
        SequenseActionManager.AddSequence(timeline);
    }

    private static void ExecuteItemSpecial(HeldItem held, Action? onComplete)
    {
        held.Release();
        if (held.Item is not { } special)
        {
            onComplete?.Invoke();
            return;
        }
        special.executeWhenComplete = onComplete;
        held.Cell.RemoveItem();
        special.GetTweenEffect();
        special.Hide();
    }
}

/// <summary>A conversion that leaves its own cell empty and hands its specials to the queue.</summary>
public sealed class LightBallSpecialLogic : LightBallConversion
{
    /// <summary>Converts a colour into a mix of these kinds, and lets matches go on meanwhile.</summary>
    public void PlayLogic(GridSlot home, int colour, params ItemSpecialType[] typeChange)
    {
        templates = [.. typeChange.Select(ConfigAssetData.Match3ItemSpecialConfig.GetTemplateType).OfType<GridItem>()];
        var wasStopped = Match3Logic.stopDetect;
        PlayLogic(home, onComplete: null, colour);
        Match3Logic.stopDetect = wasStopped;
    }

    protected override void LastChange()
    {
        BlastHits.Hit(Home.position, Home);
        Home.LockMove = false;
    }

    protected override void ExecuteAll(HeldItem[] specials, Action? onComplete)
    {
        CameraController.CameraShake();
        foreach (
            var special in specials.OrderBy(held => held.Cell.position).Select(held => held.Item).OfType<GridItem>()
        )
            ManagerSolveSpecial.instance.AddExecute(special);
        ReleaseBoard();
    }
}
