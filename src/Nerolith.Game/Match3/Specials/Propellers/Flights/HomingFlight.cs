namespace Nerolith.Match3;

/// <summary>Flies its node along a curve whose end stays on a target, and turns to another if that one is lost.</summary>
public abstract class HomingFlight : SpecialWork
{
    /// <summary>The spacing of a bow's two control points.</summary>
    public float distance = 2;

    /// <summary>How far the path bulges.</summary>
    public float height = 1;
    public float speedMoveTime = 1;

    /// <summary>Legs per second, by seconds since the launch; it must stay above 0.</summary>
    public Curve curveSpeed = Curve.Constant(1);

    /// <summary>The range of the share of a leg that is flown before a lost target is noticed.</summary>
    public Vector2 limitTimeCheckTarget = new(0.75f);
    public PropellerLayerAuto? layerAuto;

    /// <summary>Shown on the board cell that is hit.</summary>
    public Node? templateHit;

    /// <summary>The caller's hit on a board cell. Set both hits: a flight at an enemy may end on the board.</summary>
    public Action<GridSlot>? actionExecute;
    public Action<CombatSlot>? actionExecuteCombat;

    private Action? completeAction;
    private float timeCheckNextTarget;

    /// <summary>Null while it is not flying.</summary>
    public FlightTarget? Target { get; private set; }

    protected FlightLeg Leg { get; set; }

    /// <summary>The share of the leg that has been flown.</summary>
    protected float MoveTime { get; private set; }

    /// <summary>Seconds in the air.</summary>
    protected float TimeLine { get; private set; }

    /// <summary>How far it keeps its heading when it turns to a new target.</summary>
    protected abstract float TurnArm { get; }

    /// <summary>Launches from where the node is. On arrival the completion runs first, then the hit.</summary>
    public void Replay(FlightTarget target, Action? onComplete)
    {
        (Target, completeAction, MoveTime, TimeLine) = (target, onComplete, 0, 0);
        timeCheckNextTarget = Rng.Level.Range(limitTimeCheckTarget.X, limitTimeCheckTarget.Y);
        layerAuto?.OnExecute();
        TakeOff(Node.Position, target.Position);
    }

    /// <summary>Turns to another target, unless it is too early on the current leg.</summary>
    public void Change(FlightTarget target)
    {
        if (Target is null || MoveTime <= timeCheckNextTarget)
            return;
        (Leg, Target, MoveTime) = (Leg.Veer(Node.Position, MoveTime, TurnArm, target.Position), target, 0);
    }

    /// <summary>Sets the first leg.</summary>
    protected abstract void TakeOff(Vector3 start, Vector3 end);

    /// <summary>Moves, turns and scales the node for one frame.</summary>
    protected abstract void Fly();

    /// <summary>Asked once a frame; while it is true, no time passes for the flight.</summary>
    protected virtual bool Lingers() => false;

    protected virtual void Arrived() { }

    protected void Advance()
    {
        Leg = Leg with { End = Target!.Position };
        Node.Position = Leg.At(MoveTime);
        MoveTime += speedMoveTime * curveSpeed.Evaluate(TimeLine) * Time.Delta;
    }

    protected override void OnFrame()
    {
        if (Target is null || Lingers())
            return;
        Target.KeepUp();
        Fly();
        TimeLine += Time.Delta;
        if (MoveTime > timeCheckNextTarget && Target.IsLost)
            Retarget(Target);
        if (MoveTime >= 1)
            Land(Target);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget();
    }

    // With nothing else to hit, it flies on to where it was going.
    private void Retarget(FlightTarget lost)
    {
        if (lost.ChooseNext() is { } next)
            Change(next);
        else
            timeCheckNextTarget = float.PositiveInfinity;
    }

    // The completion gives the node back to its pool, from where a hit may launch it again at once.
    private void Land(FlightTarget target)
    {
        var (complete, hitCell, hitEnemy) = (completeAction, actionExecute, actionExecuteCombat);
        Forget();
        Node.Position = target.Position;
        Arrived();
        target.Release();
        complete?.Invoke();
        if (target.Enemy is { } enemy)
            hitEnemy?.Invoke(enemy);
        if (target.Cell is not { } cell)
            return;
        hitCell?.Invoke(cell);
        if (templateHit is not null)
            PoolManager.SpawnFor(templateHit, cell.Node.Position, 2);
    }

    private void Forget() => (Target, completeAction, actionExecute, actionExecuteCombat) = (null, null, null, null);
}
