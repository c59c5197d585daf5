namespace Nerolith.UI;

/// <summary>
/// The reels of the slot page. A spin is paid and drawn when it starts, and each reel is paid when the last one
/// stops; the reward pictures only show what was paid.
/// </summary>
public sealed class SlotMachineVisualUI : Component
{
    public List<SlotMachineColumnUI> slots = [];

    /// <summary>The strip that every reel shares.</summary>
    public List<DataItemSlot> dataItems = [];
    public SlotMachineCollectReward rewardController = null!;
    public SlotMachineSound sound = null!;

    public bool moving { get; private set; }

    /// <summary>Does nothing while a spin runs, or when the spin cannot be paid.</summary>
    public void StartMove()
    {
        if (moving || !SlotMachineLogic.PassSpin())
            return;
        SlotMachineLogic.ReduceSpin();
        moving = SlotMachineLogic.Moving = true;
        var ids = SlotMachineLogic.GetItemsSpin(slots.Count);
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetItemDestination(ids[i]);
        foreach (var reel in slots)
            reel.PlayAnimByCurve();
        MainMenuPopup.Lock = true;
        sound.Play();
    }

    /// <summary>Only the last reel's stop ends the spin: it stops last.</summary>
    public void CheckStopMove(SlotMachineColumnUI reel)
    {
        if (reel.idSlot == slots[^1].idSlot)
            CompareData();
    }

    protected override void OnCreate()
    {
        foreach (var reel in slots)
            reel.Init(this);
    }

    private void CompareData()
    {
        var jackpot = Classify();
        foreach (var reel in slots)
            SlotMachineLogic.CollectRewards(reel.idItem, reel.Compare, SlotMachineLogic.ConditionToken);
        if (jackpot)
            ShowJackpot();
        else
            ShowReels();
        moving = SlotMachineLogic.Moving = false;
        rewardController.ReleaseMenuWhenIdle();
    }

    /// <summary>Each reel's compare state: 1 and one more for every other reel that shows its item.</summary>
    private bool Classify()
    {
        foreach (var reel in slots)
            reel.ResetCompare();
        foreach (var reel in slots)
        foreach (var other in slots)
            if (other.idSlot != reel.idSlot && other.idItem == reel.idItem)
                reel.PushCompare();
        return slots.Exists(reel => reel.Compare >= 3);
    }

    private void ShowJackpot()
    {
        var centre = slots[1];
        var total = slots.Sum(ValueOf);
        rewardController.SpawnRewardState3(centre.idItem, centre.Node, total);
        EventDispatcher.PostEvent(EventID.COLLECT_SPIN_JACKPOT, null, true);
    }

    private void ShowReels()
    {
        var timeline = SequenseActionManager.Spawn();
        foreach (var reel in slots)
            if (ValueOf(reel) is > 0 and var value)
            {
                rewardController.Expect();
                timeline.Join(reel.timeDelay, () => rewardController.SpawnReward(reel.idItem, reel.Node, value));
            }
        SequenseActionManager.AddSequence(timeline);
        EventDispatcher.PostEvent(EventID.COLLECT_SPIN_DEFAULT, null, false);
    }

    private static int ValueOf(SlotMachineColumnUI reel) =>
        SlotMachineLogic.GetRewardsValue(reel.idItem, reel.Compare, SlotMachineLogic.ConditionToken);
}
