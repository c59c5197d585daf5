namespace Nerolith.Sort;

/// <summary>Puts a fixed set of packs on a train's cars when switched on, and takes them off when switched off.</summary>
public sealed class CoffeeSpawnInit : Component
{
    public PathFollowTrain? train;
    public List<CoffeePackData> dataInit = [];

    /// <summary>
    /// A pack on a car: the car's slot on the train, and a cup id for each seat in seat order, a negative id leaving
    /// the seat empty. It is not the board's starting pack, whose position is a cell.
    /// </summary>
    public sealed class CoffeePackData
    {
        public int position;
        public List<int> idByPosition = [];
    }

    protected override void OnEnable()
    {
        if (train is null || BoardInGame.Current is not { } board)
            return;
        foreach (var entry in dataInit)
            if (entry.position >= 0 && entry.position < train.followers.Length)
                if (train.followers[entry.position]?.Item() is { } car)
                    car.ForcePushPack(board.BuildPack(entry.idByPosition, car.parent.Position));
    }

    protected override void OnDisable()
    {
        foreach (var car in train?.followers ?? [])
            car?.Item()?.ClearPack();
    }
}
