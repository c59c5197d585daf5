namespace Nerolith.GameEvent;

/// <summary>An event's entry on the home page.</summary>
public sealed class EventUIConfig
{
    public GameEventID Id;
    public Node UIObject = null!;
}

/// <summary>Shows the home page's entries of the running events, and hides those of events that have stopped.</summary>
public sealed class GameEventUIController : Component
{
    public EventUIConfig[] configUi = [];

    /// <summary>The entries shown, in the order shown.</summary>
    private readonly List<EventUIConfig> activeEvent = [];

    public void ValidateEventUI()
    {
        // An entry that finds its event over removes it while it is being shown, which comes back here: walk a copy,
        // and pass over the events that ended meanwhile.
        foreach (var id in GameEventLogic.Events.ToArray())
        foreach (var entry in configUi)
            if (entry.Id == id && GameEventLogic.HasEvent(id) && !activeEvent.Contains(entry))
            {
                activeEvent.Add(entry);
                entry.UIObject.SetActive(true);
            }
        for (var i = activeEvent.Count - 1; i >= 0; i--)
            if (i < activeEvent.Count && !GameEventLogic.HasEvent(activeEvent[i].Id))
                Hide(i);
    }

    protected override void OnCreate() => GameEventLogic.ValidateEvent += ValidateEventUI;

    protected override void OnEnable() => ValidateEventUI();

    protected override void OnDestroy() => GameEventLogic.ValidateEvent -= ValidateEventUI;

    private void Hide(int index)
    {
        var entry = activeEvent[index];
        activeEvent.RemoveAt(index);
        entry.UIObject.SetActive(false);
    }
}
