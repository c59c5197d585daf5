/*
 * Swaps two cells' pieces on the board and settles what follows. Swap exchanges the pieces in
 * slots and movement records straight away, so the data is ahead of the picture, and Push hands
 * the action to LogicUpdate. The scheduler then calls OnUpdate, which only slides the nodes, until
 * Finished holds, and OnComplete matches, combines or fires the pieces. Swap has to come before
 * Push, because both callbacks dereference the records and slots it stores.
 */
namespace Nerolith.Legacy;

/// <summary>
/// The swap: the pieces change cells in the data at once and slide over 0.1 s; at the end the pair of specials
/// combines, or the plain pieces are matched and the specials fire.
/// </summary>
public sealed class LogicSwapMatchItem : LogicUpdateAction
{
    private ElementMovement? movement1;
    private ElementMovement? movement2;
    private Slot? slot1;
    private Slot? slot2;
    private float timer;
    private float duration = 0.1f;
    private LogicUpdateType type = LogicUpdateType.FixedUpdate;
    private Vector3 startItem1;
    private Vector3 targetItem1;
    private Vector3 startItem2;
    private Vector3 targetItem2;
    private Node? item1Trans;
    private Node? item2Trans;

    public override LogicUpdateType UpdateType => type;

    /// <summary>
    /// The scheduler tests this before each update, so a duration of 0 completes at the first step
    /// and OnUpdate never divides by it.
    /// </summary>
    public override bool Finished => timer >= duration;

    public LogicSwapMatchItem Swap(
        Slot first,
        Slot second,
        ElementMovement record1,
        ElementMovement record2,
        float seconds
    )
    {
        ClearData();
        (slot1, slot2, movement1, movement2, duration, timer) = (first, second, record1, record2, seconds, 0);
        // Taken before the exchange, so each node stays paired with the start and target of the
        // piece that it shows.
        item1Trans = record1.item?.Node;
        item2Trans = record2.item?.Node;
        (startItem1, targetItem1) = (first.Node.Position, second.Node.Position);
        (startItem2, targetItem2) = (second.Node.Position, first.Node.Position);
        var (piece1, piece2) = (record1.item, record2.item);
        record1.item = piece2;
        record2.item = piece1;
        first.SetItem(piece2);
        second.SetItem(piece1);
        (record1.isSwap, record2.isSwap) = (true, true);
        // Either piece may be null, which makes a move into an empty cell; only a piece that
        // exists gets its new position.
        piece2?.position = record1.position;
        piece1?.position = record2.position;
        return this;
    }

    /// <summary>
    /// Takes effect only before Push, since the queue is chosen once, when the action is added.
    /// Swap and ClearData keep the type set here.
    /// </summary>
    public LogicSwapMatchItem SetUpdate(LogicUpdateType updateType)
    {
        type = updateType;
        return this;
    }

    public LogicSwapMatchItem Push()
    {
        LogicUpdate.AddAction(this);
        return this;
    }

    /// <summary>
    /// Drops the references but keeps timer, duration and type. A queued action still needs them,
    /// so this belongs before Push or after completion.
    /// </summary>
    public LogicSwapMatchItem ClearData()
    {
        (item1Trans, item2Trans, movement1, movement2, slot1, slot2) = (null, null, null, null, null, null);
        return this;
    }

    public override void OnUpdate(float deltaTime)
    {
        // Uses the time before this step: at 0.1 s with steps of 0.05 s the nodes are drawn at 0
        // and at half way, then the action finishes.
        var t = Math.Clamp(timer / duration, 0, 1);
        // The records are already exchanged, so movement1 holds the second piece and is paired
        // with item2Trans.
        if (movement1!.item is not null && item2Trans is not null)
            item2Trans.Position = startItem2 + (targetItem2 - startItem2) * t;
        if (movement2!.item is not null && item1Trans is not null)
            item1Trans.Position = startItem1 + (targetItem1 - startItem1) * t;
        timer += deltaTime;
    }

    public override void OnComplete()
    {
        if (BoardManager.instance is not { } board)
            return;
        movement1!.isSwap = false;
        var (first, second) = (movement1.item, movement2!.item);
        if (first is { Special: true } && second is { Special: true } && Combine(board))
            return;
        // Noted before OnSwap and the matching, which may change what the cells hold.
        var (s1, s2) = (first is { Special: true }, second is { Special: true });
        first?.OnSwap(second);
        second?.OnSwap(first);
        var matched = first is { Special: false } && Match(board, slot1!);
        movement2.isSwap = false;
        // The |= evaluates its right side even after a first match, so both cells get their turn.
        matched |= second is { Special: false } && Match(board, slot2!);
        var fired = s1 || s2;
        // The record is read again because matching the other cell may have emptied it; the second
        // special then fires through the branch below.
        if (s1 && movement1.item is { } fire1)
        {
            fire1.executeManual = true;
            fire1.Execute();
            if (s2)
                second!.Execute();
        }
        else if (s2)
        {
            second!.executeManual = true;
            second.Execute();
        }
        if (matched)
            board.GenerateDataFill();
        if (!fired)
            board.ExecuteManualCallBack();
    }

    /// <summary>
    /// Resolves the match through the slot, if there is one; false means that nothing was found and
    /// nothing resolved.
    /// </summary>
    private static bool Match(BoardManager board, Slot slot)
    {
        var found = board.DetectAndSpecial(slot.position, out var special);
        if (found.Count == 0)
            return false;
        board.ResolveMatch(slot.position, found, special);
        return true;
    }

    // Two specials with a combination become one piece in the cell dragged onto, which fires at once.
    private bool Combine(BoardManager board)
    {
        var catalogue = LegacyConfig.ElementConfigCollection;
        // Without a combination nothing has been touched yet, so OnComplete can go on and fire the
        // two separately.
        if (!catalogue.CombineSpecial(slot1!.ItemId, slot2!.ItemId, out var template))
            return false;
        var combined = PoolManager.SpawnItem<MatchItem>(template);
        var timing = ConfigAssetData.Match3TimerConfig.timeCreateSpecial;
        board.Wait(slot1.position, timing);
        board.Wait(slot2.position, timing);
        board.RemoveItem(slot1.position);
        board.RemoveItem(slot2.position);
        // Both pieces are gone by now, so the swap still counts as handled and OnComplete stops.
        if (combined is null)
            return true;
        movement2!.SetItem(combined);
        combined.Node.SetParent(board.Node, keepWorldPose: true);
        combined.Node.Position = slot2.Node.Position;
        combined.Node.SetActive(true);
        combined.Show();
        combined.executeManual = true;
        slot2.SetItem(combined);
        movement2.StartFrame();
        combined.CombineFrom(slot1.position, slot2.position);
        combined.Execute();
        return true;
    }
}
