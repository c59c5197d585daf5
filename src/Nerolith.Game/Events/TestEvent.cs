using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>A designer's buttons for starting and ending an event by hand, and for opening the last room's chest.</summary>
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

    public void ShowRewardRoom()
    {
        if (DataManager.RoomDataManager.GetLastRoom is { } room && RoomLogic.GetRewardRoomById(room.id) is { } rewards)
            PopupManager.Open(PopupPath.REWARD_ROOM_POPUP, LayerPopup.Sub1, new DataRewardChestRoom(rewards));
    }
}
