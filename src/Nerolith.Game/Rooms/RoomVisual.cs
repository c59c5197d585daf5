using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Room;

/// <summary>A room on the screen: it shows what has been bought, and moves through its stages.</summary>
public sealed class RoomVisual : Component
{
    public RoomConfig config = null!;

    private RoomData roomData = null!;

    public bool IsFinished => roomData.idRoomModelCompeted.Count >= config.roomModels.Count;

    private List<ModelConfig> StageItems => config.GetRoomModel(roomData.idRoomModel)?.modelConfigs ?? [];

    public RoomData CreateDataRoom()
    {
        return new() { id = config.id, idRoomModel = config.roomModels[0].id };
    }

    /// <summary>Restores the room from its record. A stage whose last stars were still flying is completed now.</summary>
    public void ValidateRoom(RoomData record)
    {
        roomData = record;
        foreach (
            var item in config.roomModels.SelectMany(stage => stage.modelConfigs.Where(item => IsBought(stage, item)))
        )
            item.ForceActive();
        NextModel();
    }

    /// <summary>Offers the stage's open items, or leaves a finished room for its chest.</summary>
    public void Show()
    {
        if (!IsFinished)
            ArenaUnlockController.ShowUnlockUI(
                StageItems.FindAll(item => !roomData.idModelCompleted.Contains(item.id))
            );
        else if (!roomData.received)
            ArenaUnlockController.ShowFinish();
    }

    /// <summary>Saves an item of the stage as bought, before it is revealed; false if it is not on offer.</summary>
    public bool TryBuy(ModelConfig item)
    {
        if (IsFinished || !StageItems.Contains(item) || roomData.idModelCompleted.Contains(item.id))
            return false;
        roomData.idModelCompleted.Add(item.id);
        DataManager.RoomDataManager.SaveRoom();
        return true;
    }

    public void UnlockModel(ModelConfig item)
    {
        item.Active();
        if (!NextModel())
            return;
        if (IsFinished)
            PopupManager.ShowToast("Room complete!");
        Show();
    }

    private bool IsBought(RoomModel stage, ModelConfig item) =>
        roomData.idRoomModelCompeted.Contains(stage.id)
        || stage.id == roomData.idRoomModel && roomData.idModelCompleted.Contains(item.id);

    // A stage ends when its last item shows, not when it is paid for.
    private bool NextModel()
    {
        if (IsFinished || !StageItems.TrueForAll(item => item.objectSpawn.IsActive))
            return false;
        roomData.idRoomModelCompeted.Add(roomData.idRoomModel);
        roomData.idModelCompleted.Clear();
        roomData.idRoomModel = config.GetNextRoomModel(roomData.idRoomModel)?.id ?? roomData.idRoomModel;
        DataManager.RoomDataManager.SaveRoom();
        return true;
    }
}
