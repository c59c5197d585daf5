namespace Nerolith.Sort;

// Equal items gather: along the longest chain of neighbours that share a top id, each cell hands everything of that
// id to the next, and the chain's last cell runs the clear rule.
public sealed partial class BoardInGame
{
    private const float PushStagger = 0.05f;
    private const float PushStagger2 = 0.1f;

    /// <summary>The longest same-top path from a cell of board 1; empty when the cell is empty or busy.</summary>
    public List<int> GetPath(int position) => busySlot.Contains(position) ? [] : GetPath(board1, position);

    /// <summary>The same on board 2, where a busy start cell is searched all the same.</summary>
    public List<int> GetPath2(int position) => GetPath(board2, position);

    public void PushItem(List<int> path) => PushCake(board1, PushStagger, 0, path);

    public void PushItem2(List<int> path) => PushCake(board2, PushStagger2, 0, path);

    private static List<int> GetPath(HexBoard board, int position) =>
        board.At(position) is { HasItem: true } cell
            ? new PathSearch(board, busySlot).Longest(position, cell.CurrentId)
            : [];

    /// <summary>One step of a push: this cell's items of the top id fly to the next cell, whose step follows their landing.</summary>
    private static void PushCake(HexBoard board, float stagger, int step, List<int> path)
    {
        if (step >= path.Count || board.At(path[step]) is not { } cell)
            return;
        if (step == path.Count - 1)
        {
            busySlot.Remove(path[step]);
            cell.CheckFinish();
            return;
        }
        var moving = cell.GetAllTop();
        // A cell emptied meanwhile by another push or a clear has nothing to carry the step on: it goes on at once.
        if (moving.Count == 0 || board.At(path[step + 1]) is not { } next)
        {
            busySlot.Remove(path[step]);
            PushCake(board, stagger, step + 1, path);
            return;
        }
        foreach (var item in moving)
            cell.RemoveItem(item);
        var last = moving.Count - 1;
        for (var i = 0; i < last; i++)
            next.PushItem(moving[i], i * stagger);
        next.PushItem(
            moving[last],
            last * stagger,
            () =>
            {
                busySlot.Remove(path[step]);
                PushCake(board, stagger, step + 1, path);
            }
        );
        if (cell.IsEmpty)
            Tween.After(last * stagger, cell.DisableShadow);
    }
}
