namespace Nerolith;

/// <summary>A picture of what one reel, or a jackpot, has paid. It runs from its start until it reports finished.</summary>
public class SlotMachineRewardVisual : Component
{
    /// <summary>The reel item that this template stands for.</summary>
    public int idReward;

    private int value;

    /// <summary>Runs once, when the first piece arrives.</summary>
    private Action? postUpdateAction;

    /// <summary>The amount that the picture shows.</summary>
    public int valueReward => value;

    protected bool HasUpdateAction => postUpdateAction is not null;

    public virtual bool CanInvokeUpdateAction => false;

    /// <summary>Readies a picture taken from the pool, which still holds the settings of its last run.</summary>
    public void Prepare(int amount, Action? onFirstArrival) => (value, postUpdateAction) = (amount, onFirstArrival);

    public virtual bool IsFinish() => false;

    public virtual void Begin() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnExit() { }

    protected void RunUpdateAction()
    {
        var action = postUpdateAction;
        postUpdateAction = null;
        action?.Invoke();
    }
}
