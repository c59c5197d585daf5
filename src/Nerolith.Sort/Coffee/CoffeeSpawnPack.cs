/*
 * Loads passing conveyor cars from a second train that carries the stock of packs. Switching on
 * schedules a load, which fills that train by random recipe and rolls it up; after that, each late
 * frame picks a conveyor car in the window and may give it one pack. The flag isSpawn joins these
 * steps: it is true from switching on or a hand-over until the next roll ends, and no car is
 * picked meanwhile.
 */
namespace Nerolith.Sort;

/// <summary>
/// An endless supply of packs: a stack of supply cars, refilled with 8 to 11 packs from the recipes, hands its first
/// pack to each empty conveyor car that stops in the loading window.
/// </summary>
public sealed class CoffeeSpawnPack : Component
{
    /// <summary>The conveyor's path, on which the debug drawing marks the window.</summary>
    public SplinePath? path;
    public PathFollowTrain? train;
    public Vector2 distanceCheck;
    public PathFollowTrain? trainSpawn;
    public float startDistance;
    public float distanceSpawn;
    public List<DataConfigSpawnCoffee> configs = [];
    public TrainItem? currentTrain;
    public float timerSelectTrain;
    public bool isSpawn;

    public sealed class DataConfigSpawnCoffee
    {
        public List<int> ids = [];
    }

    public bool AllTrainEmpty => GetTrainToPush is null;

    /// <summary>
    /// Searches in follower order, the order in which a load fills the cars, so packs leave from
    /// index 0 upwards.
    /// </summary>
    public TrainItem? GetTrainToPush =>
        Array.Find(trainSpawn?.followers ?? [], car => car?.Item() is { HasPack: true })?.Item();

    protected override void OnEnable()
    {
        isSpawn = true;
        Tween.After(0.25f, LoadSpawn).For(this);
    }

    protected override void OnDisable()
    {
        // Calls off a waiting load or a roll under way; a load left waiting would refill the cars
        // emptied here.
        Tween.KillAllOf(this);
        foreach (var car in trainSpawn?.followers ?? [])
            car?.Item()?.ClearPack();
    }

    /// <summary>Fills the supply cars afresh and rolls them up to the window.</summary>
    public void LoadSpawn()
    {
        // Returning here leaves isSpawn true, so the late frames hand nothing over.
        if (trainSpawn is null || configs.Count == 0 || BoardInGame.Current is not { } board)
            return;
        var count = Math.Min(Rng.Level.Range(8, 12), trainSpawn.followers.Length);
        // Comes before the filling, because each pack is built at its car's position.
        trainSpawn.Move(distanceSpawn);
        for (var i = 0; i < count; i++)
            if (trainSpawn.followers[i]?.Item() is { } car)
            {
                // With 3 recipes, the first is drawn 34 times in 100 and the others 33 each.
                var recipe = configs[Rng.Level.Range(0, 100) % configs.Count];
                car.ForcePushPack(board.BuildPack(recipe.ids, car.parent.Position));
            }
        Roll(distanceSpawn, startDistance, 0.5f);
    }

    protected override void OnLateFrame()
    {
        StationWindow.Draw(path, distanceCheck, train, closed: true);
        if (isSpawn)
            return;
        SelectInWindow();
        if (currentTrain is not { HasPack: false } car || timerSelectTrain <= 0 || GetTrainToPush is not { } supply)
            return;
        car.PushPack(supply.pack!);
        // The conveyor car holds the pack now, so switching off must not clear it through this
        // car.
        supply.pack = null;
        currentTrain = null;
        isSpawn = true;
        if (AllTrainEmpty)
            Tween.After(0, LoadSpawn).For(this);
        else
            Roll(trainSpawn!.currentDistance, trainSpawn.currentDistance - trainSpawn.spaceTrail, 0.1f);
    }

    private void SelectInWindow()
    {
        var occupied = false;
        foreach (var car in train?.followers ?? [])
        {
            if (car?.Item() is not { } load || !StationWindow.Closed(distanceCheck, car.GetRealDistance))
                continue;
            // Set before the transfer check, so a car in transfer still keeps the current choice
            // and its timer from being reset.
            occupied = true;
            if (load.isTransfer)
                continue;
            if (currentTrain == load)
                timerSelectTrain += Time.Delta;
            else
            {
                currentTrain?.HighLight(false);
                if (currentTrain is not null)
                    timerSelectTrain = 0;
                currentTrain = load;
                load.HighLight(true);
            }
        }
        if (occupied)
            return;
        currentTrain?.HighLight(false);
        (currentTrain, timerSelectTrain) = (null, 0);
    }

    private void Roll(float from, float to, float seconds) =>
        Tween
            .Value(from, to, seconds, distance => trainSpawn?.Move(distance))
            .Eased(Ease.Linear)
            .For(this)
            .OnComplete(() => isSpawn = false);
}
