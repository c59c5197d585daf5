namespace Nerolith.Match3;

/// <summary>The hint: when the player has been idle for a while, one possible swap swings and its line lights up.</summary>
public sealed class FindSwapDetect : Component
{
    /// <summary>Idle seconds before a hint.</summary>
    public float timeConfig = 5;
    public float duration = 4;

    /// <summary>A glow on the cell where the line would form.</summary>
    public SpriteRenderer highLightSpr = null!;

    private readonly List<GridItem> lit = [];
    private Tween? swing;
    private float timer;
    private bool stop;

    public static FindSwapDetect? instance { get; private set; }

    public bool IsShowing => swing is { IsAlive: true };

    /// <summary>Ends a running hint, and restarts the idle time.</summary>
    public static void Cancel() => instance?.CancelAll();

    /// <summary>Cancels, and shows no hint until <see cref="Continue"/>.</summary>
    public static void Stop()
    {
        Cancel();
        instance?.stop = true;
    }

    public static void Continue() => instance?.stop = false;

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
        Swing(Match3Logic.GetSlotByIndex(move.root), Match3Logic.GetSlotByIndex(move.swap));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (!stop && !Match3Logic.finishMap && !Match3Logic.cancelFill && (timer += Time.Delta) >= timeConfig)
            ActionHighLight();
    }

    // An item that has begun to fall belongs to the refill.
    private static void Lean(GridItem? item, GridSlot home, GridSlot towards, float amount)
    {
        if (home.item == item && item is { moving: false })
            item.Node.Position = Vector3.Lerp(home.Node.Position, towards.Node.Position, amount);
    }

    private void CancelAll()
    {
        swing?.Kill();
        timer = 0;
    }

    private void LightUp(int cell)
    {
        var item = Match3Logic.GetSlotByIndex(cell).item!;
        item.Selected(true);
        lit.Add(item);
    }

    private void Swing(GridSlot root, GridSlot target)
    {
        var (item1, item2) = (root.item, target.item);
        highLightSpr.Node.Position = target.Node.Position;
        highLightSpr.SetActive(true);
        swing = Tween
            .Value(0, 1, duration, Pose)
            .Eased(ConfigAssetData.Match3TimerConfig.highLightDetect.curve)
            .For(this)
            .OnKill(() =>
            {
                Pose(0);
                Dim();
            });

        void Pose(float amount)
        {
            Lean(item1, root, target, amount);
            Lean(item2, target, root, amount);
        }
    }

    private void Dim()
    {
        lit.ForEach(item => item.Selected(false));
        lit.Clear();
        highLightSpr.SetActive(false);
        timer = 0;
    }
}
