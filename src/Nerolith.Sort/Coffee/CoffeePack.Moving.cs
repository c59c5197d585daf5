namespace Nerolith.Sort;

// A pack makes one move at a time. A move that cuts another short takes its landing over, so that a pack carried onto
// its cell, slid up its column or swapped still lands, gathers and lets go of whatever waited for it.
public sealed partial class CoffeePack
{
    private Action? landing;

    /// <summary>
    /// Stops the move under way and starts the one that <paramref name="move"/> makes on the pack's node. When that
    /// ends, the landing of the move it stopped runs, then <paramref name="landed"/>.
    /// </summary>
    public void Move(Func<Node, Tween> move, Action? landed = null)
    {
        var all = Stop() + landed;
        landing = all;
        move(Node)
            .OnComplete(() =>
            {
                if (landing == all)
                    landing = null;
                all?.Invoke();
            });
    }

    /// <summary>Stops the move under way and hands its landing back, for whatever ends the move in its place.</summary>
    private Action? Stop()
    {
        var stopped = landing;
        landing = null;
        Node.KillTweens();
        return stopped;
    }
}
