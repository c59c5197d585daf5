using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>Starts and ends one event by hand, from a designer's buttons.</summary>
public sealed class TestEvent : Component
{
    public GameEventID eventId;

    public void AddEvent()
    {
        if (GameEventLogic.HasEvent(eventId))
            PopupManager.ShowToast($"Event {eventId} Is Playing , Can't Add");
        else
            GameEventLogic.AddEvent(eventId);
    }

    public void RemoveEvent()
    {
        if (GameEventLogic.HasEvent(eventId))
            GameEventLogic.RemoveEvent(eventId);
        else
            PopupManager.ShowToast($"Event {eventId} has been removed! ");
    }
}
