namespace Nerolith;

/// <summary>A step in a queue that runs one at a time: started, updated in later frames until finished, then left.</summary>
public abstract class ActionWait
{
    public virtual void OnStart() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnExit() { }

    public virtual bool IsFinished() => false;
}
