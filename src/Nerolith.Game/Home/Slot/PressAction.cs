namespace Nerolith;

/// <summary>What holding a button does. The base does nothing.</summary>
public class PressAction : Component
{
    public virtual void OnUpdatePress(float deltaTime) { }

    public virtual void OnResetPress() { }

    /// <summary>The hold has lasted long enough.</summary>
    public virtual bool OnPassPressed() => false;

    public virtual void OnExecuteAction() { }

    public virtual void OnExecuteActionStop() { }
}
