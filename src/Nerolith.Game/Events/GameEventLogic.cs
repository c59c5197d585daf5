using Nerolith.Data;
using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>The schedule of the timed events. Each event adds its own sheets to this class, beside its other code.</summary>
public static partial class GameEventLogic
{
    /// <summary>Seconds that an event runs, from the moment its record is created.</summary>
    public const int EventDuration = 24 * 60 * 60;

    /// <summary>No event runs before the player has reached this level, counted from 0.</summary>
    public const int FirstEventMap = 4;

    private static readonly List<GameEventID> events = [];

    /// <summary>Raised after an event was added or removed.</summary>
    public static event Action? ValidateEvent;

    /// <summary>The running events, in the order in which they were added.</summary>
    public static IReadOnlyList<GameEventID> Events => events;

    /// <summary>Takes over the saved schedule and starts the clock; harmless to repeat.</summary>
    public static void SetupEvent()
    {
        events.AddRange([.. DataManager.GameEventDataManager.GetData().eventInGame.Except(events)]);
        GameEventTimer.Init();
    }

    public static bool HasEvent(GameEventID id) => events.Contains(id);

    /// <summary>Only lists the event: its screen or home entry creates its record.</summary>
    public static void AddEvent(GameEventID id)
    {
        if (HasEvent(id))
            return;
        DataManager.GameEventDataManager.AddEvent(id);
        events.Add(id);
        ValidateEvent?.Invoke();
    }

    /// <summary>Ends a running event, and forgets the player's progress in it.</summary>
    public static void RemoveEvent(GameEventID id)
    {
        if (!HasEvent(id))
            return;
        ManagerOf(id).RemoveEvent();
        DataManager.GameEventDataManager.RemoveEvent(id);
        events.Remove(id);
        ValidateEvent?.Invoke();
    }

    /// <summary>Starts the events that are due. Endless joins one call after a quest event.</summary>
    public static void ValidateEventTime()
    {
        if (DataManager.GamePlayData.CurrentMap < FirstEventMap)
            return;
        AddEvent(GameEventID.Potion);
        if (HasEvent(GameEventID.Book) || HasEvent(GameEventID.PropellerMadness))
            AddEvent(GameEventID.Endless);
        else
            StartBook();
        AddEvent(GameEventID.Pickaxe);
    }

    /// <summary>The template of an event's screen; null when the event has none.</summary>
    public static Node? GetTemplateEvent(GameEventID id) =>
        ConfigAssetData.GameEventCollection?.GetPath(id) is { } path ? Resources.Find<Node>(path) : null;

    private static void StartBook()
    {
        var cleared = Match3Logic.elementExecuted;
        if (cleared.Count > 0)
            cleared[cleared.Keys.First()] = 0;
        AddEvent(GameEventID.Book);
    }

    /// <summary>Restarts from now each running event that starts later (the clock went back).</summary>
    public static void RestartEventsAhead(long now)
    {
        foreach (var id in events)
            ManagerOf(id).RestartIfAhead(now);
    }

    private static IEventDataManager ManagerOf(GameEventID id) =>
        id switch
        {
            GameEventID.Book => DataManager.BookGameEventDataManager,
            GameEventID.Potion => DataManager.PotionGameEventDataManager,
            GameEventID.Endless => DataManager.EndlessGameEventDataManager,
            GameEventID.Pickaxe => DataManager.PickaxeGameEventDataManager,
            GameEventID.PropellerMadness => DataManager.PropellerMadnessGameEventDataManager,
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };
}
