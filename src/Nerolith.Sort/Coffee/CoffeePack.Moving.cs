namespace Nerolith.Sort;

// A pack makes one move at a time. A move that cuts another short takes its landing over, so that a pack carried onto
// its cell, slid up its column or swapped still lands, gathers and lets go of whatever waited for it, and stands as
// it would have landed: upright, whatever turn the move it stopped was in the middle of.
public sealed partial class CoffeePack
{
    /// <summary>How long a pack cut short in a turn takes to stand upright again, as long as a carry's own turn.</summary>
    private const float UprightSeconds = 0.15f;

    private Action? landing;

    /// <summary>
    /// Stops the move under way and starts the one that <paramref name="move"/> makes on the pack's node. When that
    /// ends, the landing of the move it stopped runs, then <paramref name="landed"/>.
    /// </summary>
    public void Move(Func<Node, Tween> move, Action? landed = null)
    {
        var all = CutShort() + landed;
        landing = all;
        move(Node)
            .OnComplete(() =>
            {
                if (landing == all)
                    landing = null;
                all?.Invoke();
            });
    }

    /// <summary>
    /// Stops the move under way for one that takes its place, and hands its landing back: the pack turns upright from
    /// wherever the move stopped its turn, as the move would have left it.
    /// </summary>
    private Action? CutShort()
    {
        var stopped = Stop();
        if (Node.LocalRotation != Quaternion.Identity)
            Node.TweenRotation(Quaternion.Identity, UprightSeconds);
        return stopped;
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
