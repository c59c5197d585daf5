using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>A designer's buttons for starting and ending an event by hand, and for opening the last room's chest.</summary>
public sealed class TestEvent : Component
{
    public const string NoRoomYet = "There is no room yet, so there is no chest to open!";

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

    /// <summary>Opens the last room's chest, or says that there is none yet, as for a new player.</summary>
    public void ShowRewardRoom()
    {
        if (DataManager.RoomDataManager.GetLastRoom is not { } room)
            PopupManager.ShowToast(NoRoomYet);
        else if (RoomLogic.GetRewardRoomById(room.id) is { } rewards)
            PopupManager.Open(PopupPath.REWARD_ROOM_POPUP, LayerPopup.Sub1, new DataRewardChestRoom(rewards));
    }
}
