/*
 * Runs the Book quest chain on the home page by giving the shared quest controller its record
 * store, chain and popup. A new event queues its introduction, and each validation that gained
 * something queues the flight of its count. Both are turns of the home queue, which waits until
 * each reports that it is finished.
 */
using Nerolith.Data;
using Nerolith.Match3;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>The Book event's entry on the home page.</summary>
public sealed class BookGameEventController : QuestEventController<BookGameEventData, BookQuestDataConfig>
{
    public static BookGameEventController? instance => SingletonSlot<BookGameEventController>.Current;

    protected override GameEventID EventId => GameEventID.Book;
    protected override QuestEventDataManager<BookGameEventData> Store => DataManager.BookGameEventDataManager;
    protected override EventChain<BookQuestDataConfig> Chain => GameEventLogic.BookChain;
    protected override string CollectionPopup => PopupPath.BOOK_REWARD_COLLECTION_POPUP;

    protected override void OnDestroy() => SingletonSlot<BookGameEventController>.Leave(this);

    protected override void OnCreate()
    {
        SingletonSlot<BookGameEventController>.Take(this, outlivesScenes: false);
        base.OnCreate();
    }

    /// <summary>What the first quest's goal collected before the event began does not count.</summary>
    protected override void OnCreated(BookGameEventData record)
    {
        // Runs before the new record's first validation, which would otherwise add the leftovers:
        // 7 already collected would start the bar at 7.
        if (Match3Logic.elementExecuted.ContainsKey(record.conditionId))
            Match3Logic.elementExecuted[record.conditionId] = 0;
        HomeController.AddActionWait(new ActionShowBookCreateEvent());
    }

    protected override void AfterGrant() => EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY, this, null);

    protected override void OnCollected(QuestCollected collected)
    {
        Log.Info("Add Book");
        HomeController.AddActionWait(new ActionWaitBookCollect(action => PlayCollected(action, collected)));
    }
}

/// <summary>The home queue's turn to introduce a new Book event.</summary>
public sealed class ActionShowBookCreateEvent : ActionWait
{
    private bool finished;

    public override void OnStart()
    {
        PopupManager.Lock(false);
        // The popup reads its data back as an Action and invokes it when a button closes it; with
        // another delegate type this turn would never finish.
        PopupManager.Open(PopupPath.BOOK_CREATE_EVENT_POPUP, LayerPopup.Sub1, (Action)(() => finished = true));
    }

    public override bool IsFinished() => finished;
}
