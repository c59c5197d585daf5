namespace Nerolith.Engine;

/// <summary>
/// Behaviour on a node. Its public fields and auto-properties are its template values, which a copy takes over;
/// all else starts afresh from the parameterless constructor. <see cref="Node"/> is not yet set in that constructor.
/// </summary>
public abstract class Component : SceneObject
{
    private bool isCreated;
    private bool isStarted;

    /// <summary>The component's own switch; see also <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene: true from OnEnable until OnDisable.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower orders update first; equal ones in the order in which they were enabled. Keep it constant.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Counts the changes of <see cref="IsRunning"/>, which makes older list entries stale.</summary>
    internal int RunVersion { get; private set; }

    /// <summary>Runs a routine up to its first wait. It is lost when the node turns inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines() => Routine.StopAllOf(this);

    public override string ToString() => $"{GetType().Name} on '{Node?.Path}'";

    /// <summary>Once, when the node is first active in the scene, even if this component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update of any kind.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node got another parent or place among its siblings; also outside the scene.</summary>
    protected internal virtual void OnPlaceChanged() { }

    /// <summary>A child came, went, moved among its siblings or had its active flag set; also outside the scene.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void CreateIfActive()
    {
        if (isCreated || IsDestroyed || !Node.IsActiveInTree)
            return;
        isCreated = true;
        Call(Callback.OnCreate);
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        RunVersion++;
        if (shouldRun)
            Updates.Enrol(this);
        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void StartOnce()
    {
        if (isStarted)
            return;
        isStarted = true;
        Call(Callback.OnStart);
    }

    internal override void DestroyNow()
    {
        End();
        Node.Remove(this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        if (isCreated)
            Call(Callback.OnDestroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                // csharpier-ignore-start
                case Callback.OnCreate:
                    OnCreate();
                    break;
                case Callback.OnEnable:
                    OnEnable();
                    break;
                case Callback.OnStart:
                    OnStart();
                    break;
                case Callback.OnFixedStep:
                    OnFixedStep();
                    break;
                case Callback.OnFrame:
                    OnFrame();
                    break;
                case Callback.OnLateFrame:
                    OnLateFrame();
                    break;
                case Callback.OnDisable:
                    OnDisable();
                    break;
                case Callback.OnDestroy:
                    OnDestroy();
                    break;
                // csharpier-ignore-end
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{callback} of {this}");
        }
    }
}
