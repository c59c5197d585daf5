using Nerolith.UISystem;

namespace Nerolith;

/// <summary>Starts a batch of reward claims half a second apart, and locks the screen until all have finished.</summary>
public sealed class ClaimAllVisualEvent(IEnumerable<ActionClaimEvent> claims) : ActionWait
{
    private const float TimeStep = 0.5f;

    private readonly Queue<ActionClaimEvent> actions = new(claims);
    private readonly List<ActionClaimEvent> actionsUpdate = [];
    private bool finishCheck;
    private float timer;

    public override void OnStart()
    {
        finishCheck = false;
        PopupManager.Lock(true);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (finishCheck)
            return;
        StartNextWhenDue(deltaTime);
        finishCheck = !UpdateStarted(deltaTime) && actions.Count == 0;
    }

    public override bool IsFinished() => finishCheck;

    public override void OnExit() => PopupManager.Lock(false);

    private void StartNextWhenDue(float deltaTime)
    {
        timer += deltaTime;
        if (timer <= TimeStep || !actions.TryDequeue(out var next))
            return;
        next.OnStart();
        actionsUpdate.Add(next);
        timer = 0;
    }

    /// <summary>Tells whether any claim was still running at the start of this frame.</summary>
    private bool UpdateStarted(float deltaTime)
    {
        var anyRan = false;
        foreach (var claim in actionsUpdate)
        {
            if (claim.IsFinish())
                continue;
            anyRan = true;
            claim.OnUpdate(deltaTime);
            if (claim.IsFinish())
                claim.OnExit();
        }
        return anyRan;
    }
}
