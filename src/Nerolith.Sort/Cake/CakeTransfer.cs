namespace Nerolith.Sort;

/// <summary>
/// The loading window: each empty conveyor plate in it takes the stack's current plate's whole load, and the stack
/// turns on by one. While the stack turns, nothing loads.
/// </summary>
public sealed class CakeTransfer : Component
{
    /// <summary>The conveyor's path, for the debug overlay.</summary>
    public SplinePath? path;

    /// <summary>A car is in the window when y ≤ its lap position ≤ x.</summary>
    public Vector2 distanceCheck;
    public PathFollowTrain? train;
    public float radius = 0.15f;
    public PathStackTrain? stack;

    protected override void OnFrame()
    {
        CakeWindow.Draw(path, distanceCheck, radius, train, isAbsolute: false);
        if (stack is null || train is null || stack.moving)
            return;
        foreach (var car in train.followers)
        {
            if (car is null || !CakeWindow.Holds(distanceCheck, car.GetRealDistance))
                continue;
            if (car.Plate() is not { IsEmpty: true } plate || stack.CurrentPlate is not { HasItem: true } current)
                continue;
            // A second empty plate in the window this frame takes the next current plate's load.
            current.PushAllCake(plate);
            stack.PeekPlate();
        }
    }
}
