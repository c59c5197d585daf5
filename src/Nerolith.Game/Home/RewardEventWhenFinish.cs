namespace Nerolith;

/// <summary>Gathers the reward claims of one frame into one step of the home queue.</summary>
public sealed class RewardEventWhenFinish : GameSingleton<RewardEventWhenFinish>
{
    private readonly List<ActionClaimEvent> actions = [];

    protected override bool OutlivesScenes => false;

    /// <summary>Outside the home scene the claim is dropped.</summary>
    public static void AddAction(ActionClaimEvent newAction) => Current?.actions.Add(newAction);

    protected override void OnFrame()
    {
        if (actions.Count == 0)
            return;
        HomeController.AddActionWait(new ClaimAllVisualEvent(actions));
        actions.Clear();
    }
}
