namespace Nerolith.Legacy;

/// <summary>
/// The special of a line of five. Fired, it takes a colour (the one it was swapped with, else the most common free
/// one), marks the pieces of that colour one by one, and when none is left clears them all with itself as one match.
/// The board is busy, and refuses input, while it works.
/// </summary>
public sealed class LightBallMatchItem : MatchItem, IExecuting
{
    private const float StepSeconds = 0.15f;
    private const float SettleSeconds = 0.2f;

    public ClipPlayer? anim;

    /// <summary>Marks a taken piece.</summary>
    public Node? lightBallSelectedTemplate;

    /// <summary>Shown while the ball works.</summary>
    public Node? visualExecute;

    /// <summary>Draws the resting ball.</summary>
    public Node? visualItem;

    /// <summary>Flies from the ball to each taken piece.</summary>
    public Node? templateLine;

    public Node? impactSelected;
    public Node? explosionTemplate;

    private bool executed;
    private int swapId = -1;

    // The ball's own lists: it holds them for seconds, longer than a scratch container lasts.
    private readonly List<int> marked = new(64);
    private readonly List<PoolItem> markers = new(64);
    private readonly List<PoolItem> impacts = new(64);
    private readonly List<MatchItem> pieces = new(64);

    public override bool CanMerge => false;

    public override bool Special => true;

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
        (swapId, executed, executeManual) = (-1, false, false);
        visualItem?.SetActive(true);
        visualExecute?.SetActive(false);
    }

    public override void MoveFinish()
    {
        base.MoveFinish();
        anim?.Stop();
        anim?.Play("MoveFinish");
    }

    public override void Execute()
    {
        if (executed)
            return;
        executed = true;
        StartRoutine(ExecuteItemMatch());
    }

    public override void OnRemove() => GiveBack();

    public override void OnForceClear() => BoardManager.instance?.RemoveItem(position);

    public void StartExecuting()
    {
        BoardManager.instance?.executing.Add(this);
        BoardManager.instance?.lightBallExecuting.Add(this);
    }

    public void FinishExecuting()
    {
        BoardManager.instance?.executing.Remove(this);
        BoardManager.instance?.lightBallExecuting.Remove(this);
    }

    /// <summary>The most common colour among the pieces that can merge, skipping those other balls hold; -1 for none.</summary>
    public int FindTarget()
    {
        if (BoardManager.instance is not { Slots.Length: > 0 } board)
            return -1;
        var counts = PoolingData.Dictionary<int, int>();
        var order = PoolingData.List<int>();
        foreach (var slot in board.Slots)
        {
            if (!slot.CanMerge)
                continue;
            if (counts.TryGetValue(slot.ItemId, out var count))
                counts[slot.ItemId] = count + 1;
            else
            {
                counts[slot.ItemId] = 1;
                order.Add(slot.ItemId);
            }
        }
        var (best, most) = (-1, 0);
        foreach (var colour in order)
            if (!board.LightBallSelectIds.Contains(colour) && counts[colour] > most)
                (best, most) = (colour, counts[colour]);
        return best;
    }

    /// <summary>The next piece of the colour, from the bottom right, that is neither locked nor taken.</summary>
    public MatchItem? GetElementById(int idItem, List<int> positionAdded)
    {
        var board = BoardManager.instance!;
        for (var cell = board.Slots.Length - 1; cell >= 0; cell--)
            if (!board.IsLocked(cell) && board.Slots[cell].ItemId == idItem && !positionAdded.Contains(cell))
                return board.Slots[cell].Item;
        return null;
    }

    private IEnumerator<Wait> ExecuteItemMatch()
    {
        if (BoardManager.instance is not { } board)
            yield break;
        visualItem?.SetActive(false);
        visualExecute?.SetActive(true);
        StartExecuting();
        for (var waited = Time.FixedStep; ; waited += Time.FixedStep)
        {
            yield return Wait.FixedStep;
            if (waited > SettleSeconds)
                break;
        }
        var colour = swapId != -1 ? swapId : FindTarget();
        board.LightBallSelectIds.Add(colour);
        marked.Clear();
        markers.Clear();
        impacts.Clear();
        pieces.Clear();
        board.AddLocked(position);
        var idle = 0f;
        while (true)
        {
            if (GetElementById(colour, marked) is { Finished: false } piece)
            {
                Mark(board, piece);
                idle = 0;
                HideGone(board);
                yield return Wait.Seconds(StepSeconds);
                continue;
            }
            if (idle > SettleSeconds)
                break;
            idle += StepSeconds;
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(0.5f);
        End(board, colour);
    }

    private void Mark(BoardManager board, MatchItem piece)
    {
        var cell = piece.position;
        var at = board.Slots[cell].Node.Position;
        if (lightBallSelectedTemplate is not null)
        {
            var marker = PoolManager.SpawnData(lightBallSelectedTemplate);
            marker.sceneObject.Position = at;
            marker.sceneObject.SetActive(true);
            markers.Add(marker);
        }
        marked.Add(cell);
        board.AddLocked(cell);
        pieces.Add(piece);
        if (impactSelected is not null)
        {
            var impact = PoolManager.SpawnData(impactSelected);
            impact.sceneObject.Position = at;
            impact.sceneObject.SetActive(true);
            impacts.Add(impact);
        }
        if (templateLine is null)
            return;
        var line = PoolManager.SpawnData(templateLine);
        line.sceneObject.Position = Node.Position;
        line.sceneObject.SetActive(true);
        PoolingData.Create<LogicUpdateLine>().SetValue(line, Node.Position, at).Play();
    }

    // An impact over a piece that has gone meanwhile is hidden.
    private void HideGone(BoardManager board)
    {
        for (var i = 0; i < pieces.Count && i < impacts.Count; i++)
            if (pieces[i].Finished || !board.Slots[marked[i]].HasItem)
                impacts[i].sceneObject.SetActive(false);
    }

    private void End(BoardManager board, int colour)
    {
        if (explosionTemplate is not null)
            PoolManager.SpawnFor(explosionTemplate, Node.Position, 1);
        visualExecute?.SetActive(false);
        foreach (var cell in marked)
            board.RemoveLocked(cell);
        foreach (var impact in impacts)
            PoolManager.Recycle(impact);
        marked.Add(position);
        board.RemoveLocked(position);
        board.ProcessMatchNear(marked);
        board.ExecuteMatch(position, marked, 0);
        board.RemoveItem(position);
        board.GenerateDataFill();
        FinishExecuting();
        foreach (var marker in markers)
            PoolManager.Recycle(marker);
        board.LightBallSelectIds.Remove(colour);
        swapId = -1;
        if (executeManual)
            board.ExecuteManualCallBack();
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
    private float timer;

    public override bool Finished => timer > Duration + DelayRecycle;

    public LogicUpdateLine SetValue(PoolItem line, Vector3 from, Vector3 to)
    {
        (poolItem, start, end) = (line, from, to);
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
