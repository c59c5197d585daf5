using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UI;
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

    /// <summary>Opens the current room's chest, finished or not.</summary>
    public void ShowRewardRoom()
    {
        if (DataManager.RoomDataManager.GetLastRoom is { } room && RoomLogic.GetRewardRoomById(room.id) is { } rewards)
            PopupManager.Open(PopupPath.REWARD_ROOM_POPUP, LayerPopup.Sub1, new DataRewardChestRoom(rewards));
    }
}
