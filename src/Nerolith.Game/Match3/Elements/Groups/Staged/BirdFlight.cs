namespace Nerolith.Match3;

/// <summary>
/// A bird on its way from its house. The bird item is in its cell from the start, unseen, and the piece that it
/// replaces stays in view until it lands.
/// </summary>
internal sealed class BirdFlight
{
    private const float Seconds = 1;
    private const float Height = 4;

    private readonly GridSlot target;
    private readonly ItemRef replaced;
    private readonly ItemRef bird;

    private BirdFlight(GridItem template, GridSlot target)
    {
        this.target = target;
        Landings.AddSlot(target);
        target.item?.MarkLeftBoard();
        replaced = new(target.item);
        var item = PoolManager.SpawnItem<GridItem>(template);
        (item.Node.Position, item.Node.LocalScale) = (target.Node.Position, Vector3.One);
        target.SetItem(item);
        bird = new(item);
    }

    public static BirdFlight Start(ElementBirdHouse kind, Vector3 from, GridSlot target, float delay)
    {
        var flight = new BirdFlight(kind.birdTemplate, target);
        SequenseActionManager.After(delay, () => flight.TakeOff(kind, from));
        return flight;
    }

    /// <summary>Takes the replaced piece away, which no cell knows of any more.</summary>
    public void Cancel()
    {
        if (replaced.Item is { } piece)
            PoolManager.Recycle(piece);
    }

    private void TakeOff(ElementBirdHouse kind, Vector3 from)
    {
        var picture = InFlight.Launch(kind.birdVisual, from);
        picture.DoScale(kind.curveScale, Seconds);
        picture
            .DoMoveCurve(from, target.Node.Position, Seconds, kind.curveMove, Height)
            .OnComplete(() => Land(picture));
    }

    private void Land(Node picture)
    {
        InFlight.Land(picture);
        Cancel();
        Landings.RemoveSlot(target);
        if (bird.Item is not { } item)
            return;
        // A blast may have let the bird fall on meanwhile; it is only put back if it has no cell at all.
        if (item.Slot.item != item)
            Match3Logic.ChangeItemNotShow(target, item);
        var isFalling = item.moving;
        item.ForceShow();
        if (isFalling)
            item.MoveStart();
        else
            item.MoveFinish();
    }
}
