/*
 * Fills in what the base loader asks of an event: its claim, kept in a static that outlives any
 * one entry, how its screen opens, and its start and length.
 */
namespace Nerolith.GameEvent;

/// <summary>The Potion event's entry on the home page.</summary>
public sealed class PotionGameEventLoader : EventScreenLoader
{
    public Sheet<PotionMapDataConfig>[] configMaps = [];
    public Sheet<PotionRewardDataConfig> configReward = null!;
    public Sheet<PotionChestConfig> configChest = null!;

    public static ActionEventClaim? actionClaim { get; set; }

    protected override ActionEventClaim? Claim
    {
        get => actionClaim;
        set => actionClaim = value;
    }

    protected override GameEventID EventId => GameEventID.Potion;

    protected override void Open(Node screen) => screen.Get<PotionGameEventController>().Open();

    protected override (long, int)? LoadEvent()
    {
        // The sheets are set up before the check, as the screen does; without a record the result
        // is null.
        GameEventLogic.SetupConfigPotion(configMaps, configReward, configChest);
        return PotionEvent.CheckEvent() is { } record ? (record.timeStart, record.timeSpace) : null;
    }
}
