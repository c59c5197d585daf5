namespace Nerolith.Sort;

// Items fly onto a stack along an arc that swells toward the viewer.
public sealed partial class SlotHexa
{
    public const float FlightSeconds = 0.5f;

    /// <summary>
    /// Adds an item on top at once and flies it there after a delay. When it lands the label shows the count of this
    /// push; then <paramref name="onComplete"/> runs, or else the shadow shows.
    /// </summary>
    public void PushItem(HexaItem item, float timeDelay, Action? onComplete = null)
    {
        items.Add(item);
        var count = items.Count;
        FromTransfer(item, parentItem, FlightSeconds, BufferSpace * ((count - 1) * StackSpace))
            .Delayed(timeDelay)
            .OnComplete(() => Land(count, onComplete));
    }

    /// <summary>
    /// Flies an item on a quadratic arc from where it stands to the target plus an offset, through a point one unit
    /// toward the viewer from there. The target is read at every step, so the item follows a moving one.
    /// </summary>
    public static EasedTween FromTransfer(HexaItem item, Node target, float duration, Vector3 offset) =>
        Arc(item.Node, target, duration, offset, offset + Back).OnStart(item.PlayMove);

    /// <summary>The same arc, through a point toward the viewer from the bare target, without the move clip.</summary>
    public static EasedTween MoveCake(HexaItem item, Node target, float duration, Vector3 offset) =>
        Arc(item.Node, target, duration, offset, Back);

    /// <summary>
    /// The arc itself: from where the node stands to the target plus an offset, bending through the target plus
    /// <paramref name="control"/>; with <paramref name="turnTo"/> the node's local rotation turns evenly to it on the way.
    /// </summary>
    public static EasedTween Arc(
        Node node,
        Node target,
        float duration,
        Vector3 offset,
        Vector3 control,
        Quaternion? turnTo = null
    )
    {
        var start = node.Position;
        var turnFrom = node.LocalRotation;
        return Tween
            .Value(
                0,
                1,
                duration,
                t =>
                {
                    node.Position = Bezier(start, target.Position + control, target.Position + offset, t);
                    if (turnTo is { } end)
                        node.LocalRotation = Quaternion.Slerp(turnFrom, end, t);
                }
            )
            .For(node);
    }

    private static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t)
    {
        var rest = 1 - t;
        return rest * rest * start + 2 * rest * t * control + t * t * end;
    }

    private void Land(int count, Action? onComplete)
    {
        SetCountItem(count);
        AudioManager.PlayEffectWithBuffer(landSound);
        if (onComplete is not null)
            onComplete();
        else
            shadowItem?.SetActive(HasItem);
    }
}
