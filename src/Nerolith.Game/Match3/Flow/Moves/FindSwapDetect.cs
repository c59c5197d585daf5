namespace Nerolith.Match3;

/// <summary>The hint: when the player has been idle for a while, one possible swap swings and its line lights up.</summary>
public sealed class FindSwapDetect : GameSingleton<FindSwapDetect>
{
    /// <summary>Idle seconds before a hint.</summary>
    public float timeConfig = 5;
    public float duration = 4;

    /// <summary>A glow on the cell where the line would form.</summary>
    public SpriteRenderer highLightSpr = null!;

    private readonly List<GridItem> lit = [];
    private (Swinger Root, Swinger Target)? swing;
    private float timer;
    private bool stop;

    protected override bool OutlivesScenes => false;

    public bool IsShowing => swing is not null;

    /// <summary>Ends a running hint, and restarts the idle time.</summary>
    public static void Cancel() => Current?.CancelAll();

    /// <summary>Cancels, and shows no hint until <see cref="Continue"/>.</summary>
    public static void Stop()
    {
        Cancel();
        Current?.stop = true;
    }

    public static void Continue() => Current?.stop = false;

    /// <summary>Starts a hint, if a swap makes a line.</summary>
    public void ActionHighLight()
    {
        CancelAll();
        Match3Logic.FindSwapData();
        if (Match3Logic.countSwapAdded == 0)
            return;
        // From the free stream: how long the player thinks must not change the refill.
        var move = Match3Logic.DetectSwap[Rng.Free.Range(0, Match3Logic.countSwapAdded)];
        LightUp(move.root);
        foreach (var cell in move.detected)
            LightUp(cell);
        var (root, target) = (Match3Logic.GetSlotByIndex(move.root), Match3Logic.GetSlotByIndex(move.swap));
        swing = (new(root.item, root, target), new(target.item, target, root));
        highLightSpr.Node.Position = target.Node.Position;
        highLightSpr.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (IsShowing)
            Swing();
        else if (!stop && !Match3Logic.finishMap && !Match3Logic.cancelFill && (timer += Time.Delta) >= timeConfig)
            ActionHighLight();
    }

    private void Swing()
    {
        if ((timer += Time.Delta) < duration)
            Pose(ConfigAssetData.Match3TimerConfig.highLightDetect.curve.AtProgress(timer / duration));
        else
            CancelAll();
    }

    private void Pose(float amount)
    {
        swing?.Root.Lean(amount);
        swing?.Target.Lean(amount);
    }

    private void CancelAll()
    {
        Pose(0);
        lit.ForEach(static item => item.Selected(false));
        lit.Clear();
        highLightSpr.SetActive(false);
        (swing, timer) = (null, 0);
    }

    private void LightUp(int cell)
    {
        var item = Match3Logic.GetSlotByIndex(cell).item!;
        item.Selected(true);
        lit.Add(item);
    }

    private readonly record struct Swinger(GridItem? Item, GridSlot Home, GridSlot Towards)
    {
        // An item that has begun to fall belongs to the refill.
        public void Lean(float amount)
        {
            if (Home.item == Item && Item is { moving: false })
                Item.Node.Position = Vector3.Lerp(Home.Node.Position, Towards.Node.Position, amount);
        }
    }
}
