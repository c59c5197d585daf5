namespace Nerolith.Sort;

/// <summary>
/// Puts coffee packs on passing cars: each fixed step, every car without a pack that stands in one of the windows
/// takes the next pack of the queue, built from its configuration. With <see cref="needReload"/> the packs repeat for
/// ever. With the debug drawing on, it marks the windows' ends and each car inside one.
/// </summary>
public sealed class FakeSpawn : Component
{
    private static readonly Color Start = Color.Hex(0x3CC65A);
    private static readonly Color End = Color.Hex(0x3FE0E0);
    private static readonly Color Inside = Color.Hex(0xE8334A);

    public SplinePath? path;
    public PathFollowTrain? train;

    /// <summary>Windows on the real distance, both ends included.</summary>
    public List<Vector2> distanceChecks = [];
    public List<DataConfigSpawnCoffee> configs = [];
    public List<DataConfigSpawnCoffee> _configs = [];
    public bool needReload = true;

    /// <summary>One pack: the cup id of each seat in order; a negative id leaves the seat empty.</summary>
    public sealed class DataConfigSpawnCoffee
    {
        public List<int> ids = [];
    }

    public void Reload() => _configs = [.. configs];

    protected override void OnEnable() => Reload();

    protected override void OnFixedStep()
    {
        if (_configs.Count == 0)
        {
            if (needReload)
                Reload();
            return;
        }
        foreach (var car in train?.followers ?? [])
        {
            if (car?.Item() is not { HasPack: false } load || Window(car.GetRealDistance) is null)
                continue;
            if (_configs.Count == 0 || BoardInGame.Current is not { packTemplate: not null } board)
                return;
            var config = _configs[0];
            _configs.RemoveAt(0);
            load.ForcePushPack(board.BuildPack(config.ids, car.Node.Position));
        }
    }

    protected override void OnLateFrame()
    {
        if (DebugDraw.IsOn)
            DrawWindows();
    }

    private Vector2? Window(float distance)
    {
        foreach (var window in distanceChecks)
            if (window.X <= distance && distance <= window.Y)
                return window;
        return null;
    }

    private void DrawWindows()
    {
        if (path is null)
            return;
        foreach (var window in distanceChecks)
        {
            DebugDraw.WireSphere(path.PositionAt(window.X), 0.05f, Start);
            DebugDraw.WireSphere(path.PositionAt(window.Y), 0.05f, End);
        }
        foreach (var car in train?.followers ?? [])
            if (car is not null && Window(car.GetRealDistance) is not null)
                DebugDraw.WireSphere(car.Node.Position - Vector3.UnitZ, 0.15f, Inside);
    }
}
