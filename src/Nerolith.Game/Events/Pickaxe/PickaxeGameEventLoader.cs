/*
 * Gives the base loader the saved record's start and length, and opens the event through the
 * controller on the screen node.
 */
namespace Nerolith.GameEvent;

/// <summary>The Pickaxe event's entry on the home page.</summary>
public sealed class PickaxeGameEventLoader : EventScreenLoader
{
    public Sheet<PickaxeMapDataConfig>[] configMaps = [];
    public Sheet<PickaxeRewardDataConfig> configReward = null!;
    public Sheet<PickaxeChestConfig> configChest = null!;

    public static ActionEventClaim? actionClaim { get; set; }

    /// <summary>
    /// Forwards to a static property, so every instance of this loader shares one claim.
    /// </summary>
    protected override ActionEventClaim? Claim
    {
        get => actionClaim;
        set => actionClaim = value;
    }

    protected override GameEventID EventId => GameEventID.Pickaxe;

    protected override bool RefusesUntilLoaded => true;

    protected override void Open(Node screen) => screen.Get<PickaxeGameEventController>().Open();

    protected override (long, int)? LoadEvent()
    {
        // Sheets are set up before the event check, as in the controller's own CheckEvent; without
        // a record the result is null.
        PickaxeGameEventController.SetupSheets(configMaps, configReward, configChest);
        return PickaxeEvent.CheckEvent() is { } record ? (record.timeStart, record.timeSpace) : null;
    }
}
