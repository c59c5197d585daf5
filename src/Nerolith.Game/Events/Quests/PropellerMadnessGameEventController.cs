using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>
/// The Propeller Madness entry: Book's rules on its own record and sheet, except that it never ends, takes progress
/// even when its time is up, and keeps the propeller for its icon.
/// </summary>
public sealed class PropellerMadnessGameEventController
    : QuestEventController<PropellerMadnessData, PropellerMadnessDataConfig>
{
    public static PropellerMadnessGameEventController? instance =>
        SingletonSlot<PropellerMadnessGameEventController>.Current;

    protected override GameEventID EventId => GameEventID.PropellerMadness;

    protected override QuestEventDataManager<PropellerMadnessData> Store =>
        DataManager.PropellerMadnessGameEventDataManager;

    protected override EventChain<PropellerMadnessDataConfig> Chain => GameEventLogic.PropellerMadnessChain;
    protected override string CollectionPopup => PopupPath.PROPELLER_MADNESS_REWARD_COLLECTION_POPUP;
    protected override bool EndsWhenOver => false;
    protected override bool TakesNothingWhenOver => false;
    protected override bool SetsGoalIcon => false;

    protected override void OnDestroy() => SingletonSlot<PropellerMadnessGameEventController>.Leave(this);

    protected override void OnCreate()
    {
        SingletonSlot<PropellerMadnessGameEventController>.Take(this, outlivesScenes: false);
        base.OnCreate();
    }

    protected override void OnCollected(QuestCollected collected) =>
        HomeController.AddActionWait(new ActionWaitPropellerCollect(action => PlayCollected(action, collected)));
}
