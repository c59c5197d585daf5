namespace Nerolith.Match3;

/// <summary>An item that the queue can fire: one of the five specials, or what two of them combine into.</summary>
public abstract class SpecialItem : GridItem
{
    /// <summary>What one special deals to an enemy.</summary>
    public const int SingleDamage = 5;

    /// <summary>What a combination deals to an enemy.</summary>
    public const int CombinedDamage = 10;

    public override bool IsSpecialItem => true;
    public override bool CanMerge => false;

    public sealed override void GetTweenEffect() => Fire(Slot, executeWhenComplete);

    /// <summary>
    /// Starts the effect, which must unlock the cell and run the completion once. The item goes back to its pool
    /// straight afterwards, so later steps may read its template values and these arguments, but nothing else of it.
    /// </summary>
    protected abstract void Fire(GridSlot cell, Action? onComplete);

    protected static void Jolt()
    {
        CameraController.CameraShake();
        GameVibrationManager.Vibrate();
    }
}
