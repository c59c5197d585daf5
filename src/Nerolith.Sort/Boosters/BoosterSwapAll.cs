namespace Nerolith.Sort;

/// <summary>Sends every pack of the board at once to a random cell among those that hold packs.</summary>
public sealed class BoosterSwapAll : BoosterItemUII
{
    public override void Execute()
    {
        if (BoardInGame.Current is not { } board)
            return;
        var cells = board.slots.FindAll(cell => cell.pack is not null);
        var packs = new Queue<CoffeePack>(cells.Select(cell => cell.pack!));
        while (cells.Count > 0)
        {
            var cell = cells[Rng.Level.Range(0, 100) % cells.Count];
            cells.Remove(cell);
            var pack = packs.Dequeue();
            cell.pack = pack;
            Hop(pack, cell.Node.Position);
        }
    }

    /// <summary>A pack cut short on its way lands where the shuffle puts it, and does there what it was to do.</summary>
    private static void Hop(CoffeePack pack, Vector3 to) =>
        pack.Move(node =>
            new Sequence()
                .Append(
                    node.TweenPosition(node.Position + Lift, 0.15f).Eased(Overshoot).Delayed(Rng.Free.Range(0, 0.1f))
                )
                .AppendPause(0.1f)
                .Append(node.TweenPosition(to + Lift, 0.25f).Eased(Overshoot))
                .AppendPause(0.1f)
                .Append(node.TweenPosition(to, 0.15f))
                .For(node)
        );
}
