using Nerolith.Data;
using Nerolith.Room;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The home page's way to the room: it shows the progress, and hands a finished room's chest out first.</summary>
public sealed class RoomButton : Component
{
    private const float LeastFill = 0.12f;

    /// <summary>How far the name and the bar stand left of the middle, to leave room for the chest.</summary>
    public const float ChestRoom = 66;

    public ButtonCustom arenaBtn = null!;
    public Label textNameArena = null!;
    public Label textProgressArena = null!;
    public Image progressArena = null!;
    public Node chestTransform = null!;

    /// <summary>Shown while the chest waits.</summary>
    public Node chestGlow = null!;

    /// <summary>The name and the bar, which move to the middle once there is no chest.</summary>
    public Node[] besideChest = [];

    private static bool IsChestDue => RoomLogic.Finished && !RoomLogic.Record.received;

    /// <summary>Every room has a chest until it is taken; after the last room's there is none.</summary>
    public static bool HasChest => !DataManager.RoomDataManager.LastRoomReceived;

    public void LoadRoomData()
    {
        var (done, stages) = (
            RoomLogic.Record.idRoomModelCompeted.Count,
            RoomLogic.Current.template.config.roomModels.Count
        );
        textNameArena.Text = $"Arena {RoomLogic.Current.id + 1}";
        textProgressArena.Text = $"{done}/{stages}";
        progressArena.FillAmount = Math.Clamp((float)done / stages, LeastFill, 1);
        chestGlow.SetActive(IsChestDue);
        chestTransform.SetActive(HasChest);
        foreach (var node in besideChest)
            node.LocalPosition = node.LocalPosition with { X = HasChest ? -ChestRoom : 0 };
    }

    protected override void OnCreate()
    {
        arenaBtn.onClick += OpenArenaClick;
        this.RegisterListener(EventID.UNLOCK_TASK_ARENA, LoadRoomData);
    }

    private static bool TryMoveOn(int roomId)
    {
        var hasNext = ConfigAssetData.RoomConfigCollection.GetNextConfig(roomId) is not null;
        if (hasNext)
            RoomLogic.NextRoom(roomId);
        PopupManager.ShowToast(hasNext ? "A new room is ready!" : "Every room is furnished!");
        return hasNext;
    }

    private void OpenArenaClick()
    {
        if (IsChestDue)
            OpenChest();
        else if (!DataManager.RoomDataManager.LastRoomReceived || TryMoveOn(RoomLogic.Record.id))
            PopupManager.Open(PopupPath.ARENA_POPUP, LayerPopup.Menu);
    }

    private void OpenChest()
    {
        if (RoomLogic.GetRewardRoomById(RoomLogic.Record.id) is { } rewards)
            PopupManager.Open(
                PopupPath.REWARD_ROOM_POPUP,
                LayerPopup.Sub1,
                new DataRewardChestRoom(rewards, chestTransform)
            );
    }
}
