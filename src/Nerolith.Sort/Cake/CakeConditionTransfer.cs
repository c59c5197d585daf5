namespace Nerolith.Sort;

/// <summary>
/// The delivery window and the row of goal plates over it. A conveyor plate in the window hands its top cakes to the
/// first goal plate whose top is of their id, or else to the first empty one. Once every goal plate is full the row
/// slides out, is emptied and slides back in.
/// </summary>
public sealed class CakeConditionTransfer : Component
{
    /// <summary>The first entry waits this long after creation, in real time.</summary>
    private const float FirstEntrySeconds = 1;

    /// <summary>The conveyor's path, for the debug overlay.</summary>
    public SplinePath? path;

    /// <summary>A car is in the window when y ≤ the absolute value of its lap position ≤ x.</summary>
    public Vector2 distanceCheck;
    public PathFollowTrain? train;
    public float radius = 0.15f;

    /// <summary>The goal plates, in the order in which they are offered cakes.</summary>
    public List<PlateSlot> slots = [];
    public PathConditionMove? trainCondition;

    /// <summary>The row waits at its path's start, taking no cakes, until its first entry has ended.</summary>
    protected override void OnCreate()
    {
        if (trainCondition is not null)
        {
            trainCondition.isMoving = true;
            trainCondition.train?.Move(0);
        }
        Tween.After(FirstEntrySeconds, Enter).Unscaled().For(this);
    }

    protected override void OnFrame()
    {
        CakeWindow.Draw(path, distanceCheck, radius, train, isAbsolute: true);
        if (trainCondition is null || trainCondition.isMoving)
            return;
        if (AllFull())
        {
            trainCondition.isMoving = true;
            trainCondition.MoveFinish(Enter);
            return;
        }
        foreach (var car in train?.followers ?? [])
        {
            if (car is null || !CakeWindow.Holds(distanceCheck, MathF.Abs(car.GetRealDistance)))
                continue;
            if (car.Plate() is { isTransfer: false, HasItem: true } plate && TargetFor(plate.CurrentId) is { } target)
                plate.MoveAllTopCake(target);
        }
    }

    /// <summary>Empties the goal plates and brings the row in.</summary>
    private void Enter()
    {
        foreach (var slot in slots)
            slot.ClearAllCake();
        trainCondition?.MoveStart();
    }

    /// <summary>
    /// Whether every goal plate is full and has been checked since its last hand-over, so that the fill is counted
    /// before the row leaves and is emptied; a row without plates counts as full.
    /// </summary>
    private bool AllFull()
    {
        foreach (var slot in slots)
            if (!slot.IsMax || slot.IsChecking)
                return false;
        return true;
    }

    /// <summary>The first goal plate topped with the id, else the first empty one; a full plate of the id is preferred.</summary>
    private PlateSlot? TargetFor(int id)
    {
        foreach (var slot in slots)
            if (slot.HasItem && slot.CurrentId == id)
                return slot;
        foreach (var slot in slots)
            if (slot.IsEmpty)
                return slot;
        return null;
    }
}
