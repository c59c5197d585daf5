namespace Nerolith.Sort;

/// <summary>
/// The stack loader beside the road: when an empty car has stayed in its window for a quarter of a second, its own car
/// hands the pile over, backs up its side track, deals itself a new pile and comes forward again.
/// </summary>
public sealed class HexaSpawnItem : Component
{
    public const float SelectSeconds = 0.25f;

    /// <summary>The road's path, on which the debug drawing marks the window.</summary>
    public SplinePath? path;
    public PathFollowTrain? train;
    public Vector2 distanceCheck;
    public TrainItem? currentTrain;
    public TrainItem? currentTrainConnect;
    public float timerSelectTrain;

    /// <summary>The loader's own car on its side track, and its trailer.</summary>
    public PathFollowCustom? follower;
    public PathFollowConnect? connects;
    public float distanceTarget;
    public float distanceBack;

    /// <summary>The pile dealt fills two cars.</summary>
    public bool addConnect;

    private PathFollowCustom? currentCar;
    private bool isReloading;

    protected override void OnEnable()
    {
        (currentTrain, currentTrainConnect, currentCar, timerSelectTrain, isReloading) = (null, null, null, 0, false);
        // A second car shows only while it is dealt a pile or carries one, also after a retry.
        foreach (var car in train?.followers ?? [])
            car?.connects?.Node.SetActive(false);
        follower?.UpdatePosition(distanceTarget);
        Tween.After(0.25f, LoadTrainItem).For(this);
    }

    protected override void OnDisable() => Tween.KillAllOf(this);

    protected override void OnLateFrame() => StationWindow.Draw(path, distanceCheck, train, closed: true);

    /// <summary>Deals the loader one pile of 3 to 6 items of one kind, and its trailer another when two cars are served.</summary>
    public void LoadTrainItem()
    {
        addConnect = Rng.Level.Range(0, 100) % 2 == 0;
        if (follower?.Item() is { } load)
            Deal(load);
        if (addConnect && connects?.Item() is { } second)
            Deal(second);
    }

    /// <summary>Backs the loader up, deals it afresh and brings it forward.</summary>
    public void SpawnItem()
    {
        isReloading = true;
        Ride(distanceTarget, distanceBack)
            .OnComplete(() =>
            {
                LoadTrainItem();
                Ride(distanceBack, distanceTarget).OnComplete(() => isReloading = false);
            });
    }

    protected override void OnFrame()
    {
        var present = false;
        foreach (var car in train?.followers ?? [])
        {
            if (car?.Item() is not { } load || !StationWindow.Closed(distanceCheck, car.GetRealDistance))
                continue;
            present = true;
            if (load.isTransfer)
                continue;
            if (currentTrain is null || currentTrain != load)
                Select(car, load);
            else
                timerSelectTrain += Time.Delta;
        }
        if (!present)
            Select(null, null);
        if (currentTrain is { IsEmpty: true } && timerSelectTrain > SelectSeconds && !isReloading)
            HandOver(currentTrain, SecondOf(currentCar));
    }

    private void Select(PathFollowCustom? car, TrainItem? load)
    {
        currentTrain?.HighLight(false);
        if (currentTrainConnect is { } second)
        {
            second.HighLight(false);
            if (second.IsEmpty && second != SecondOf(car))
                second.Node.SetActive(false);
        }
        (currentCar, currentTrain, timerSelectTrain) = (car, load, 0);
        currentTrainConnect = addConnect ? SecondOf(car) : null;
        currentTrainConnect?.Reveal();
        currentTrainConnect?.HighLight(true);
        load?.HighLight(true);
    }

    private static TrainItem? SecondOf(PathFollowCustom? car) => car?.connects?.Item();

    /// <summary>Moves the loader's piles onto the served cars, then reloads; a pile goes only onto an empty car.</summary>
    private void HandOver(TrainItem car, TrainItem? second)
    {
        if (follower?.Item() is not { IsEmpty: false } load)
            return;
        if (addConnect && second is { IsEmpty: false })
            return;
        Move(load, car);
        if (addConnect && second is not null && connects?.Item() is { IsEmpty: false } trailer)
        {
            second.Reveal();
            Move(trailer, second);
        }
        isReloading = true;
        Tween.After(0.5f, SpawnItem).For(this);
    }

    private static void Move(TrainItem from, TrainItem to)
    {
        foreach (var item in from.items)
            to.PushItem(item);
        from.HandOver();
    }

    private void Deal(TrainItem load)
    {
        load.ClearAll();
        if (BoardInGame.Current is not { } board)
            return;
        var kinds = board.configs.Count > 0 ? board.configs : (IReadOnlyList<ElementConfig>)board.elementConfigs;
        if (kinds.Count == 0)
            return;
        var kind = kinds[Rng.Level.Range(0, 100) % kinds.Count];
        var count = Rng.Level.Range(3, 7);
        for (var i = 0; i < count; i++)
        {
            var item = PoolManager.SpawnAt(kind.template, load.parent.Position).Get<HexaItem>();
            item.Node.LocalScale = Vector3.One;
            load.items.Add(item);
        }
        load.ReUpdateVisual();
    }

    private EasedTween Ride(float from, float to) =>
        Tween.Value(from, to, 0.25f, distance => follower?.UpdatePosition(distance)).Eased(Ease.Linear).For(this);
}
