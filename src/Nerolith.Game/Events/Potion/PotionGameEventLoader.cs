using Nerolith.UI;

namespace Nerolith.GameEvent;

/// <summary>
/// The Potion event's entry on the home page: it creates or loads the event, counts down, announces the potions that
/// the last won level brought, and opens the event's screen.
/// </summary>
public sealed class PotionGameEventLoader : EventItem
{
    public Sheet<PotionMapDataConfig>[] configMaps = [];
    public Sheet<PotionRewardDataConfig> configReward = null!;
    public Sheet<PotionChestConfig> configChest = null!;
    public UITimerPotionEvent timerUI = null!;
    public Node visualGetReward = null!;
    public CollectUIContition collectUI = null!;

    /// <summary>The announcement that waits for the home page to finish opening.</summary>
    public static ActionPotionClaim? actionClaim { get; set; }

    protected override GameEventID EventId => GameEventID.Potion;

    protected override void Open(Node screen) => screen.Get<PotionGameEventController>().Open();

    public void CheckEvent()
    {
        GameEventLogic.SetupConfigPotion(configMaps, configReward, configChest);
        if (PotionEvent.CheckEvent() is { } record)
            LoadData(record);
    }

    private void LoadData(PotionGameEventData record)
    {
        PotionEvent.ShowCountdown(timerUI, record);
        Show(false);
        var won = GameEventLogic.GetRewardBufferWhenFinish(GameEventID.Potion);
        if (won <= 0)
            return;
        collectUI.Show(won);
        actionClaim = new(() => Show(true), () => Show(false));
        GameEventLogic.ResetRewardBufferWhenFinish(GameEventID.Potion);
    }

    private void Show(bool shown)
    {
        visualGetReward.SetActive(shown);
        collectUI.Node.SetActive(shown);
    }

    protected override void OnEnable() => CheckEvent();
}

/// <summary>Shows what a won level brought to the Potion entry, for two seconds of the home queue.</summary>
public sealed class ActionPotionClaim(Action action, Action hide) : ActionClaimEvent
{
    public float timeConfig = 2;
    private float timer;

    public override void OnStart()
    {
        action();
        timer = 0;
    }

    public override void OnUpdate(float deltaTime) => timer += deltaTime;

    public override bool IsFinish() => timer > timeConfig;

    public override void OnExit()
    {
        hide();
        PotionGameEventLoader.actionClaim = null;
    }
}
