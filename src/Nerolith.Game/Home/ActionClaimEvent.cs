namespace Nerolith;

/// <summary>One reward's part of a <see cref="ClaimAllVisualEvent"/>.</summary>
public class ActionClaimEvent
{
    public virtual bool IsFinish() => false;

    public virtual void OnStart() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnExit() { }
}
