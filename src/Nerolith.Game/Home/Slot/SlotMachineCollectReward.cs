using Nerolith.UI;

namespace Nerolith;

/// <summary>
/// Runs the reward pictures of the reels. It frees the main menu once no reel spins and no picture runs or waits
/// to start, whichever spin they belong to.
/// </summary>
public sealed class SlotMachineCollectReward : Component
{
    private const int FishPool = 25;

    /// <summary>Templates by reel item, for one reel and for a jackpot.</summary>
    public List<SlotMachineRewardVisual> rewardVisuals = [];
    public List<SlotMachineRewardVisual> rewardVisualsState3 = [];
    public Node templateFish = null!;

    private readonly List<SlotMachineRewardVisual> visualAdded = [];
    private bool isInvokeUpdate;
    private int pending;

    public IReadOnlyList<SlotMachineRewardVisual> Running => visualAdded;

    /// <summary>A picture runs, or waits to start.</summary>
    public bool IsShowing => pending > 0 || visualAdded.Count > 0;

    public SlotMachineRewardVisual? GetRewardById(int id) => rewardVisuals.Find(visual => visual.idReward == id);

    public SlotMachineRewardVisual? GetRewardByIdState3(int id) =>
        rewardVisualsState3.Find(visual => visual.idReward == id);

    /// <summary>Tells of a picture that will be spawned later, so that the menu stays locked until then.</summary>
    public void Expect() => pending++;

    /// <summary>Shows a reel's reward at the reel; an item without a picture shows nothing.</summary>
    public void SpawnReward(int id, Node slot, int count)
    {
        pending = Math.Max(0, pending - 1);
        Spawn(GetRewardById(id), slot, count);
        ReleaseMenuWhenIdle();
    }

    /// <inheritdoc cref="SpawnReward"/>
    public void SpawnRewardState3(int id, Node slot, int count) => Spawn(GetRewardByIdState3(id), slot, count);

    public void ReleaseMenuWhenIdle()
    {
        if (!SlotMachineLogic.Moving && !IsShowing)
            MainMenuPopup.Lock = false;
    }

    protected override void OnCreate()
    {
        if (PoolManager.GetPoolItemCount(templateFish) == 0)
            PoolManager.CreatePool(templateFish, FishPool);
    }

    protected override void OnFixedStep()
    {
        if (visualAdded.Count == 0)
            return;
        for (var i = visualAdded.Count - 1; i >= 0; i--)
            Step(i);
        if (visualAdded.Count > 0)
            return;
        isInvokeUpdate = false;
        ReleaseMenuWhenIdle();
    }

    private void Step(int index)
    {
        var visual = visualAdded[index];
        if (!visual.IsFinish())
        {
            visual.OnUpdate(Time.FixedStep);
            return;
        }
        visualAdded.RemoveAt(index);
        visual.OnExit();
    }

    private void Spawn(SlotMachineRewardVisual? template, Node slot, int count)
    {
        if (template is null)
            return;
        var visual = PoolManager.Spawn<SlotMachineRewardVisual>(template.Node);
        visual.Node.SetParent(Node);
        visual.Node.Position = slot.Position;
        visual.Node.LocalScale = Vector3.One;
        visual.Node.SetActive(true);
        var carries = !isInvokeUpdate && visual.CanInvokeUpdateAction;
        isInvokeUpdate |= carries;
        visual.Prepare(count, carries ? PostProgress : null);
        visualAdded.Add(visual);
        visual.Begin();
    }

    private static void PostProgress() => EventDispatcher.PostEvent(EventID.COLLECT_CONDITION_SLOT_MACHINE);
}
