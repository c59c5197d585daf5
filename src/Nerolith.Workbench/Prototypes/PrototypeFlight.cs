using Nerolith.Match3;

namespace Nerolith.Workbench;

/// <summary>What the experimental propeller movers share: aiming, turning to a new target, and landing.</summary>
internal abstract class PrototypeFlight : Component
{
    public float timeMoveStart = 0.5f;
    public float distanceFinish = 0.15f;
    public PropellerLayerAuto? layerAuto = null;
    public Node? templateHit = null;
    public Action<GridSlot>? actionExecute = null;

    private FlightTarget? target;
    private Action? completeAction;
    private float timerStart;

    protected Vector3 Goal => target!.Position;
    protected Vector3 Heading => (Goal - Node.Position).Normalized;
    protected float Distance => Vector2.Distance(Node.Position.XY, Goal.XY);

    /// <summary>False while it would overlook the loss of its target.</summary>
    protected virtual bool IsWatching => true;
    protected virtual bool MayLand => true;

    /// <summary>Launches from where the node is. On arrival the completion runs first, then the hit.</summary>
    public void Replay(FlightTarget aim, Action? onComplete = null)
    {
        (target, completeAction, timerStart) = (aim, onComplete, 0);
        layerAuto?.OnExecute();
        TakeOff();
    }

    public void Change(FlightTarget aim)
    {
        if (target is null)
            return;
        var oldGoal = Goal;
        target = aim;
        Veer(oldGoal);
    }

    /// <summary>Turns to the board's next best cell.</summary>
    public void NextTarget()
    {
        if (IsWatching && target is { Cell: not null } && target.ChooseNext() is { } next)
            Change(next);
    }

    public void Stop() => target = null;

    protected static Vector3 LeftOf(Vector3 way) => new Vector3(-way.Y, way.X, 0).Normalized;

    /// <summary>The direction away from the target, turned by an angle.</summary>
    protected Vector3 Away(float degrees) => Vector3.Transform(-Heading, Maths.Turn(degrees));

    /// <summary>One of three directions, so that those which start together fan out.</summary>
    protected Vector3 FanOut() => Away(Match3Logic.itemLayer % 3 * 120);

    protected void Resize(float scale) => Node.LocalScale = new(scale, scale, 1);

    protected abstract void TakeOff();

    /// <summary>One step of the opening swing.</summary>
    protected abstract void Swing(float elapsed);

    /// <summary>One step of the flight that follows the swing.</summary>
    protected abstract void Fly();

    protected abstract void Veer(Vector3 oldGoal);

    protected override void OnFixedStep()
    {
        if (target is null)
            return;
        if (timerStart < timeMoveStart)
        {
            Swing(timerStart += Time.FixedStep);
            return;
        }
        target.KeepUp();
        Fly();
        if (MayLand && Distance < distanceFinish)
            Land(target);
        else if (target.IsLost)
            NextTarget();
    }

    private void Land(FlightTarget reached)
    {
        Stop();
        reached.Release();
        completeAction?.Invoke();
        if (reached.Cell is { } cell)
            actionExecute?.Invoke(cell);
        if (templateHit is not null)
            PoolManager.SpawnFor(templateHit, reached.Position, 2);
    }
}
