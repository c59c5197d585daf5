namespace Nerolith.Legacy;

/// <summary>
/// What the light ball and its combinations share: they settle a moment, take a colour, reach out to its pieces one
/// by one every 0.15 s with a marker, an impact and a line, and when three looks in a row find none, deliver their
/// payload. The board counts as busy, and refuses input, meanwhile.
/// </summary>
public abstract class LightBallPiece : SpecialItem, IExecuting
{
    private const float StepSeconds = 0.15f;
    private const float SettleSeconds = 0.2f;
    private protected const float ExplosionSeconds = 1;

    /// <summary>Marks a taken piece.</summary>
    public Node? lightBallSelectedTemplate;

    /// <summary>Shown while the piece works.</summary>
    public Node? visualExecute;

    /// <summary>Flies from the ball to each taken piece.</summary>
    public Node? templateLine;

    public Node? impactSelected;
    public Node? explosionTemplate;

    // The piece's own lists: it holds them for seconds, longer than a scratch container lasts.
    private protected readonly List<int> marked = new(64);
    private protected readonly List<PoolItem> markers = new(64);
    private protected readonly List<PoolItem> impacts = new(64);

    private protected override void Fire() => StartRoutine(ExecuteItemMatch());

    public virtual void StartExecuting()
    {
        BoardManager.instance?.executing.Add(this);
        BoardManager.instance?.lightBallExecuting.Add(this);
    }

    public virtual void FinishExecuting()
    {
        BoardManager.instance?.executing.Remove(this);
        BoardManager.instance?.lightBallExecuting.Remove(this);
    }

    /// <summary>The colour to take; the single ball prefers the one it was swapped with.</summary>
    private protected virtual int Choose() => FindTarget();

    /// <summary>Whether a found piece is taken; the single ball leaves one that is already going.</summary>
    private protected virtual bool Takes(MatchItem piece) => true;

    /// <summary>Takes the piece in the cell; whatever stands there afterwards is marked.</summary>
    private protected abstract MatchItem Take(BoardManager board, MatchItem piece);

    /// <summary>Runs after each mark.</summary>
    private protected virtual void AfterMark(BoardManager board) { }

    /// <summary>The payload, once no piece of the colour is left.</summary>
    private protected abstract IEnumerator<Wait> Deliver(BoardManager board, int colour);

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
        Begin();
        StartExecuting();
        for (var waited = Time.FixedStep; ; waited += Time.FixedStep)
        {
            yield return Wait.FixedStep;
            if (waited > SettleSeconds)
                break;
        }
        var colour = Choose();
        board.LightBallSelectIds.Add(colour);
        marked.Clear();
        markers.Clear();
        impacts.Clear();
        Prepare(board);
        var idle = 0f;
        while (true)
        {
            if (GetElementById(colour, marked) is { } found && Takes(found))
            {
                Mark(board, found.position, Take(board, found), found);
                idle = 0;
                AfterMark(board);
                yield return Wait.Seconds(StepSeconds);
                continue;
            }
            if (idle > SettleSeconds)
                break;
            idle += StepSeconds;
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(0.5f);
        var payload = Deliver(board, colour);
        while (payload.MoveNext())
            yield return payload.Current;
    }

    /// <summary>What the piece shows as it starts.</summary>
    private protected virtual void Begin() => visualExecute?.SetActive(true);

    /// <summary>The lists of the payload are emptied, and the piece's cell locked where it needs it.</summary>
    private protected virtual void Prepare(BoardManager board) { }

    // A marker over the piece, the cell locked, an impact on it and a line from the ball to it.
    private void Mark(BoardManager board, int cell, MatchItem shown, MatchItem taken)
    {
        var at = board.Slots[cell].Node.Position;
        if (lightBallSelectedTemplate is not null)
        {
            markers.Add(BoardEffect.Take(lightBallSelectedTemplate, at));
        }
        marked.Add(cell);
        board.AddLocked(cell);
        PoolItem? impact = null;
        if (impactSelected is not null)
        {
            impact = BoardEffect.Take(impactSelected, at);
            impacts.Add(impact);
        }
        Marked(shown);
        if (templateLine is null)
            return;
        var line = BoardEffect.Take(templateLine, Node.Position);
        PoolingData.Create<LogicUpdateLine>().SetValue(line, Node.Position, at, taken, impact).Play();
    }

    /// <summary>Told of the piece that a mark has put in a cell.</summary>
    private protected virtual void Marked(MatchItem shown) { }

    /// <summary>The final burst over the ball, back a second later.</summary>
    private protected void Explode()
    {
        visualExecute?.SetActive(false);
        if (explosionTemplate is not null)
            PoolManager.SpawnFor(explosionTemplate, Node.Position, ExplosionSeconds);
    }

    /// <summary>Unlocks the marked cells and gives the impacts and the markers back.</summary>
    private protected void Release(BoardManager board)
    {
        foreach (var cell in marked)
            board.RemoveLocked(cell);
        foreach (var impact in impacts)
            PoolManager.Recycle(impact);
        foreach (var marker in markers)
            PoolManager.Recycle(marker);
        impacts.Clear();
        markers.Clear();
    }
}
