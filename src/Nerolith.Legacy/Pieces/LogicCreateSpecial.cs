/*
 * Moves and scales one node along two curves, from where it stood when DoMove ran to a target.
 * DoMove has to come before Complete and SetRoot, because it clears the effect and the root that
 * they store. From OnStart to OnComplete the flight is listed in the board's executing collection.
 */
namespace Nerolith.Legacy;

/// <summary>
/// Flies a matched piece's effect into the special that its match made. The board stays busy while it flies, and the
/// root cell is held for as long as the root's flight lasts.
/// </summary>
public sealed class LogicCreateSpecial : LogicUpdateAction, IExecuting
{
    private PoolItem? vfx;
    private Node? transform;
    private Vector3 start;
    private Vector3 target;
    private float duration;
    private float timer;
    private bool isRoot;
    private Slot? slotRoot;
    /// <summary>
    /// DoMove leaves both curves alone, so an instance used again keeps its earlier ones until they
    /// are set.
    /// </summary>
    private Curve curveScale = Curve.Linear;
    private Curve curveMove = Curve.Linear;

    public override bool Finished => timer >= duration;

    public LogicCreateSpecial DoMove(Node moved, Vector3 to, float seconds)
    {
        (transform, target, duration, timer, start) = (moved, to, seconds, 0, moved.Position);
        (vfx, isRoot, slotRoot) = (null, false, null);
        return this;
    }

    public LogicCreateSpecial Complete(PoolItem effect)
    {
        vfx = effect;
        return this;
    }

    public LogicCreateSpecial SetRoot(bool root, Slot slot)
    {
        (isRoot, slotRoot) = (root, slot);
        return this;
    }

    public LogicCreateSpecial SetEasyMove(Curve curve)
    {
        curveMove = curve;
        return this;
    }

    public LogicCreateSpecial SetEasyScale(Curve curve)
    {
        curveScale = curve;
        return this;
    }

    public override void OnStart() => StartExecuting();

    public override void OnUpdate(float deltaTime)
    {
        // The pose is set before the timer advances: with a duration of 0.5 and steps of 0.25, u
        // is 0, then 0.5, and Finished then holds.
        var u = timer / duration;
        // Clamped so that an overshooting curve cannot carry the node past its target; the scale
        // is not clamped.
        var m = Math.Clamp(curveMove.Evaluate(u), 0, 1);
        transform!.Position = start + (target - start) * m;
        transform.LocalScale = new Vector3(curveScale.Evaluate(u));
        timer += deltaTime;
        // A short hold renewed at each update needs no release in OnComplete.
        if (isRoot && slotRoot is not null)
            BoardManager.instance?.Wait(slotRoot.position, 0.05f);
    }

    public override void OnComplete()
    {
        if (vfx is not null)
            PoolManager.Recycle(vfx);
        transform?.LocalScale = Vector3.One;
        FinishExecuting();
    }

    public void StartExecuting() => BoardManager.instance?.executing.Add(this);

    public void FinishExecuting() => BoardManager.instance?.executing.Remove(this);
}
