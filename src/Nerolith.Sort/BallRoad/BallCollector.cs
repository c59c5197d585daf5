namespace Nerolith.Sort;

/// <summary>
/// Takes the balls of its kind from the places that come into its trigger, ten at a time: each flies to it and goes
/// back to its pool, and a full collector ignores every ball for two seconds before it takes again from nothing.
/// Only an entry counts: a ball that rolls into a place already inside is left.
/// </summary>
public sealed class BallCollector : Component, ITriggerEnter
{
    public const int Capacity = 10;
    public const float EmptySeconds = 2;

    public int id;

    /// <summary>Balls taken since the collector last emptied.</summary>
    public int current;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (current >= Capacity || other.Node.Find<BallSlot>() is not { item: { } ball } slot || ball.id != id)
            return;
        slot.RemoveItem();
        PlateSlot.MoveCake(ball.Node, Node, PlateSlot.FlightSeconds).OnComplete(() => PoolManager.Recycle(ball));
        if (++current == Capacity)
            Tween.After(EmptySeconds, () => current = 0).Unscaled().For(this);
    }
}
