using Nerolith.Sort.Tests.Coffee;
using Nerolith.Workbench.SortCake;

namespace Nerolith.Sort.Tests.Cake;

/// <summary>The cake scene under a test's hands: it slides the belt by its slider until a plate stands in a window.</summary>
internal sealed class CakeTable(TestApp app)
{
    public CakeBoard Board => CakeBoard.Current!;

    public PathFollowTrain Belt => Board.Stage!.conveyor!;

    public CakeConditionTransfer Delivery => Board.Stage!.delivery!;

    public CakeTransfer Loading => Board.Stage!.Node.FindInChildren<CakeTransfer>()!;

    public PathStackTrain Stand => Board.Stage!.Node.FindInChildren<PathStackTrain>()!;

    public List<PlateSlot> Goals => Delivery.slots;

    /// <summary>Opens the scene, and waits for the goal row to come in.</summary>
    public static CakeTable Open(TestApp app)
    {
        Content.GameContent.Register();
        Catalogue.Add(typeof(CakeScene).Assembly);
        Scene.Load(CakeScene.Name);
        _ = AudioManager.instance;
        app.Run(2);
        return new(app);
    }

    public PlateSlot Plate(int car) => Belt.followers[car]!.Plate()!;

    public int[] Cakes(PlateSlot plate) => [.. plate.items.Select(cake => cake.id)];

    /// <summary>Slides the belt until a car stands in the middle of a window, and lets go.</summary>
    public void Bring(int car, Vector2 window)
    {
        var aim = (window.X + window.Y) / 2 - Belt.spaceTrail * car;
        var gap = aim - Belt.currentDistance;
        gap -= Belt.distancePath * MathF.Round(gap / Belt.distancePath);
        new CoffeeTable(app).DragCars(gap, () => Belt.currentDistance);
    }

    /// <summary>Puts plates of the given ids, bottom first, on a plate in place of its own.</summary>
    public static void Fill(PlateSlot plate, params int[] ids)
    {
        plate.ClearAllCake();
        foreach (var id in ids)
            plate.AddCake(PoolManager.SpawnAt(Resources.Require<CakeItem>(CakePieces.CakePath(id)), Vector3.Zero));
        plate.ReUpdateVisual();
    }

    /// <summary>Stops the stand's loading, and stands a car in the middle of a window at once.</summary>
    public void Park(int car, Vector2 window)
    {
        Loading.Node.SetActive(false);
        var aim = (window.X + window.Y) / 2 - Belt.spaceTrail * car;
        Belt.Move(aim);
        Board.drag!.nextDistance = aim;
        app.Frame();
    }

    /// <summary>Loads a car at the stand and brings it under the goal row, until both its kinds are delivered.</summary>
    public void Serve(int car)
    {
        Bring(car, Loading.distanceCheck);
        app.RunUntil(() => Plate(car).HasItem && !Stand.moving, 3);
        Bring(car, Delivery.distanceCheck);
        app.RunUntil(() => Plate(car).IsEmpty || Delivery.trainCondition!.isMoving, 3);
        app.RunUntil(() => !Delivery.trainCondition!.isMoving, 4);
    }
}
