using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>The home queue's turn for a quest event's collected count to fly to its entry. Input waits meanwhile.</summary>
public class ActionWaitBookCollect(Action<ActionWaitBookCollect> aciton) : ActionWait
{
    public bool finish { get; set; }

    public override void OnStart()
    {
        aciton(this);
        PopupManager.Lock(true);
    }

    public override bool IsFinished() => finish;

    public override void OnExit() => PopupManager.Lock(false);
}

/// <summary>The same turn for Propeller Madness.</summary>
public sealed class ActionWaitPropellerCollect(Action<ActionWaitBookCollect> aciton) : ActionWaitBookCollect(aciton);
