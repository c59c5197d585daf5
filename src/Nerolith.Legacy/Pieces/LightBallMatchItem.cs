namespace Nerolith.Legacy;

/// <summary>
/// The special of a line of five. Fired, it takes a colour (the one it was swapped with, else the most common free
/// one), marks the pieces of that colour one by one, and when none is left clears them all with itself as one match.
/// </summary>
public sealed class LightBallMatchItem : LightBallPiece
{
    public ClipPlayer? anim;

    /// <summary>Draws the resting ball.</summary>
    public Node? visualItem;

    private int swapId = -1;
    private readonly List<MatchItem> pieces = new(64);

    public override bool Finished => executed;

    public override bool CheckCanExecute => FindTarget() >= 0;

    public override bool CheckCanSwap(MatchItem item) => item is null || item.CanMerge;

    public override void OnSwap(MatchItem? item)
    {
        if (item is { IsDestroyed: false, CanMerge: true })
            swapId = item.id;
    }

    public override void Show()
    {
        base.Show();
        (swapId, executeManual) = (-1, false);
        visualItem?.SetActive(true);
        visualExecute?.SetActive(false);
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        anim?.Stop();
        anim?.Play("MoveFinish");
    }

    public override void OnRemove() => GiveBack();

    private protected override void Begin()
    {
        visualItem?.SetActive(false);
        base.Begin();
    }

    private protected override int Choose() => swapId != -1 ? swapId : FindTarget();

    private protected override bool Takes(MatchItem piece) => !piece.Finished;

    private protected override void Prepare(BoardManager board)
    {
        pieces.Clear();
        board.AddLocked(position);
    }

    // The ball leaves the piece where it is, to match it at the end.
    private protected override MatchItem Take(BoardManager board, MatchItem piece)
    {
        pieces.Add(piece);
        return piece;
    }

    // An impact over a piece that has gone meanwhile is hidden.
    private protected override void AfterMark(BoardManager board)
    {
        for (var i = 0; i < pieces.Count && i < impacts.Count; i++)
            if (pieces[i].Finished || !board.Slots[marked[i]].HasItem)
                impacts[i].sceneObject.SetActive(false);
    }

    private protected override IEnumerator<Wait> Deliver(BoardManager board, int colour)
    {
        Explode();
        Release(board);
        marked.Add(position);
        board.RemoveLocked(position);
        board.ProcessMatchNear(marked);
        board.ExecuteMatch(position, marked, 0);
        board.RemoveItem(position);
        board.GenerateDataFill();
        FinishExecuting();
        board.LightBallSelectIds.Remove(colour);
        swapId = -1;
        if (executeManual)
            board.ExecuteManualCallBack();
        yield break;
    }
}

/// <summary>The line that flies from a light ball to a piece it takes, on an arc about the world's origin.</summary>
public sealed class LogicUpdateLine : LogicUpdateAction
{
    private const float Duration = 0.25f;
    private const float DelayRecycle = 0.25f;

    private PoolItem? poolItem;
    private Vector3 start;
    private Vector3 end;
    private MatchItem? matchItem;
    private PoolItem? impact;
    private float timer;

    public override bool Finished => timer > Duration + DelayRecycle;

    public LogicUpdateLine SetValue(PoolItem line, Vector3 from, Vector3 to, MatchItem piece, PoolItem? impactOn)
    {
        (poolItem, start, end, matchItem, impact) = (line, from, to, piece, impactOn);
        return this;
    }

    public override void OnStart() => timer = 0;

    public override void OnUpdate(float deltaTime)
    {
        poolItem!.sceneObject.Position = Slerp(start, end, Math.Clamp(timer / Duration, 0, 1));
        timer += deltaTime;
    }

    public override void OnComplete()
    {
        foreach (var trail in poolItem!.sceneObject.FindAllInChildren<Trail>())
            trail.Clear();
        PoolManager.Recycle(poolItem);
        // An impact over a piece that has gone is hidden; a given-back one is left to its pool.
        if (matchItem is { Finished: true } && impact is { isUsing: true })
            impact.sceneObject.SetActive(false);
    }

    /// <summary>Turns the direction at an even rate and changes the length evenly; safe for zero and opposite ends.</summary>
    internal static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (a, b) = (from.Length(), to.Length());
        if (a < 1e-6f || b < 1e-6f)
            return Vector3.Lerp(from, to, t);
        var (u, v) = (from / a, to / b);
        var dot = Math.Clamp(Vector3.Dot(u, v), -1, 1);
        var angle = MathF.Acos(dot);
        var length = a + (b - a) * t;
        if (angle < 1e-4f)
            return Vector3.Normalize(Vector3.Lerp(u, v, t)) * length;
        if (MathF.PI - angle < 1e-4f)
        {
            var side = Math.Abs(u.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            var normal = Vector3.Normalize(Vector3.Cross(u, side));
            return Vector3.Transform(u, Quaternion.CreateFromAxisAngle(normal, angle * t)) * length;
        }
        var sin = MathF.Sin(angle);
        var direction = (MathF.Sin((1 - t) * angle) * u + MathF.Sin(t * angle) * v) / sin;
        return direction * length;
    }
}
