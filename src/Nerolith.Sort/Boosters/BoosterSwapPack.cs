namespace Nerolith.Sort;

/// <summary>The player picks two packs, which trade cells over a lifted arc and then gather where they land.</summary>
public sealed class BoosterSwapPack : BoosterItemUII
{
    public CoffeePack? pack1;
    public CoffeePack? pack2;
    public SlotHexa? slot1;
    public SlotHexa? slot2;
    public bool isSelecting;

    private int landed;

    protected override void OnEnable() => Drop();

    protected override void Drop() => (pack1, pack2, slot1, slot2, isSelecting) = (null, null, null, null, false);

    public override void Execute()
    {
        if (pack2 is not null)
        {
            isSelecting = false;
            return;
        }
        if (isSelecting)
            PutDown();
        isSelecting = !isSelecting;
    }

    protected override void Select()
    {
        if (!isSelecting || PickedCell() is not { pack: { } pack } cell)
            return;
        // A first pick that has slid or left since is let go: its cell no longer holds it.
        if (pack1 is not null && slot1?.pack != pack1)
            pack1 = null;
        if (pack1 is null)
        {
            (pack1, slot1) = (pack, cell);
            Move(pack, cell.Node.Position + Lift, 0.1f);
        }
        else if (pack == pack1)
            PutDown();
        else
            Swap(pack, cell);
    }

    private void PutDown()
    {
        if (pack1 is not null && slot1 is not null)
            Move(pack1, slot1.Node.Position, 0.1f);
        pack1 = null;
    }

    private void Swap(CoffeePack second, SlotHexa cell)
    {
        isSelecting = false;
        (pack2, slot2, landed) = (second, cell, 0);
        (slot1!.pack, slot2.pack) = (pack2, pack1);
        Carry(pack2, slot2, slot1);
        Carry(pack1!, slot1, slot2);
    }

    /// <summary>Lifts a pack off one cell and sets it down on the other; it stays out of the rules until it lands.</summary>
    private void Carry(CoffeePack pack, SlotHexa from, SlotHexa to)
    {
        pack.isMoving = true;
        pack.Move(
            node =>
                new Sequence()
                    .Append(node.TweenPosition(from.Node.Position + Lift, 0.1f))
                    .Append(node.TweenPosition(to.Node.Position + Lift, 0.25f).Eased(Overshoot))
                    .AppendPause(0.1f)
                    .Append(node.TweenPosition(to.Node.Position, 0.15f))
                    .For(node),
            () => Landed(pack)
        );
    }

    private void Landed(CoffeePack pack)
    {
        pack.isMoving = false;
        if (++landed < 2)
            return;
        var (first, second) = (slot1!, slot2!);
        (pack1, pack2) = (null, null);
        BoardInGame.Current?.GatherAt(first.position);
        BoardInGame.Current?.GatherAt(second.position);
    }

    /// <summary>A pick cut short on its way still lands, where it is lifted or set down.</summary>
    private static void Move(CoffeePack pack, Vector3 to, float seconds) =>
        pack.Move(node => node.TweenPosition(to, seconds));
}
