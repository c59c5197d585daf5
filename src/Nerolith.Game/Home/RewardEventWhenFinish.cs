namespace Nerolith;

/// <summary>Gathers the reward claims of one frame into one step of the home queue.</summary>
public sealed class RewardEventWhenFinish : Component
{
    private static RewardEventWhenFinish? instance;

    private readonly List<ActionClaimEvent> actions = [];

    /// <summary>Outside the home scene the claim is dropped.</summary>
    public static void AddAction(ActionClaimEvent newAction) => instance?.actions.Add(newAction);

    protected override void OnCreate() => instance ??= this;

    protected override void OnFrame()
    {
        if (actions.Count == 0)
            return;
        HomeController.AddActionWait(new ClaimAllVisualEvent(actions));
        actions.Clear();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
