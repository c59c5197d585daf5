using Nerolith.Sort.Tests.Coffee;

namespace Nerolith.Sort.Tests.Trains;

/// <summary>
/// Plays a level that brings stacks by train as a player would, through the drag slider: an empty car to the loader,
/// then each pile, on its car or its trailer, over the column where it meets the most of its own kind.
/// </summary>
internal sealed class StackDriver(TestApp app, CoffeeTable table)
{
    public HexaSpawnItem Loader { get; } = table.Running<HexaSpawnItem>();

    private BoardInGame Board => table.Board;

    private PathFollowTrain Train => Loader.train!;

    public TrainItem Car(int slot) => Train.followers[slot]!.Item()!;

    public TrainItem Trailer(int slot) => Train.followers[slot]!.connects!.Item()!;

    /// <summary>Brings a car into the loader's window, and lets go early once <paramref name="stop"/> holds.</summary>
    public void BringToLoader(int slot, Func<bool>? stop = null) =>
        table.BringInto(Train, Loader.distanceCheck, Train.spaceTrail * slot, stop);

    private readonly int level = table.Board.currentData;

    /// <summary>Won, or already moved on from the level won.</summary>
    private bool IsWon => Board.isFinished || Board.currentData != level;

    public void Win(int rounds = 80)
    {
        for (var round = 0; round < rounds && !IsWon; round++)
            if (Loaded() is var (pile, ahead))
                Unload(pile, ahead);
            else
                Load();
        Assert.True(IsWon, $"The level is not won after {rounds} rounds: {Board.ConditionLeft} to clear.");
    }

    /// <summary>The first pile on the road, on a car or its trailer, and how far ahead of slot 0 it rides.</summary>
    private (TrainItem Pile, float Ahead)? Loaded()
    {
        for (var slot = 0; slot < Train.followers.Length; slot++)
        {
            var trailer = Train.followers[slot]!.connects!;
            if (!Car(slot).IsEmpty)
                return (Car(slot), Train.spaceTrail * slot);
            if (trailer.Node.IsActive && !Trailer(slot).IsEmpty)
                return (Trailer(slot), Train.spaceTrail * slot + trailer.space);
        }
        return null;
    }

    /// <summary>Loads the first empty car at the loader, and starts unloading it, or its trailer, on the best column.</summary>
    public TrainItem StartUnload()
    {
        Load();
        var (pile, ahead) = Loaded()!.Value;
        var count = pile.items.Count;
        table.BringInto(Train, Best(pile.GetTop.id).distanceCheck, ahead);
        app.RunUntil(() => pile.items.Count < count, 6);
        return pile;
    }

    private void Load()
    {
        var slot = Enumerable.Range(0, Train.followers.Length).First(slot => Car(slot).IsEmpty);
        BringToLoader(slot, () => IsWon);
        app.RunUntil(() => !Car(slot).IsEmpty || IsWon, 3);
        app.Run(0.3f);
    }

    private void Unload(TrainItem pile, float ahead)
    {
        var station = Best(pile.GetTop.id);
        // A push of an earlier pile may win the level on the way.
        table.BringInto(Train, station.distanceCheck, ahead, () => IsWon);
        app.RunUntil(() => pile.IsEmpty || IsWon, 6);
        app.RunUntil(() => IsWon || BoardInGame.busySlot.Count == 0 && Board.executing.Count == 0, 12);
    }

    /// <summary>The station whose column's foot touches the most items of the kind; a foot in row 0 that touches none blocks it.</summary>
    private HexaTransfer2 Best(int kind) =>
        Scene
            .FindAll<HexaTransfer2>()
            .Where(station => station.IsRunning)
            .OrderByDescending(station => Score(station.columnPush, kind))
            .First();

    private float Score(int column, int kind)
    {
        var foot = -1;
        for (var row = 0; row < Board.rowBoard2; row++)
        {
            var cell = Board.slots2[column + Board.columnBoard2 * row];
            if (cell.HasItem)
                break;
            if (!cell.removed)
                foot = cell.position;
        }
        if (foot < 0)
            return -100;
        var touching = HexaIndex
            .Around(foot, Board.rowBoard2, Board.columnBoard2)
            .Select(near => Board.slots2[near])
            .Where(near => near.HasItem && near.CurrentId == kind)
            .Sum(near => near.GetAllTop().Count);
        return touching > 0 ? touching
            : foot < Board.columnBoard2 ? -50
            : -1;
    }
}
