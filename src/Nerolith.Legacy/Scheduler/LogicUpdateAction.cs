namespace Nerolith.Legacy;

/// <summary>Which queue of the scheduler steps an action.</summary>
public enum LogicUpdateType
{
    /// <summary>Stepped each frame with the frame time.</summary>
    Update = 0,

    /// <summary>Stepped each fixed step with the fixed step time.</summary>
    FixedUpdate = 1,
}

/// <summary>
/// A timed effect of the board. It starts when it is handed to the scheduler, is updated once per step of its queue
/// until it reports itself finished, and then completes.
/// </summary>
public abstract class LogicUpdateAction
{
    public virtual LogicUpdateType UpdateType => LogicUpdateType.Update;

    /// <summary>The work that the action belongs to, taken when it is handed to the scheduler; it ends with it.</summary>
    internal WorkScope Scope { get; set; } = WorkScope.Game;

    public virtual bool Finished => false;

    public virtual void OnStart() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnComplete() { }

    public void Play() => LogicUpdate.AddAction(this);
}
