using Nerolith.Room;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The unlock buttons of the room screen. Its static calls do nothing while that screen is not up.</summary>
public sealed class ArenaUnlockController : GameSingleton<ArenaUnlockController>
{
    /// <summary>As many as a stage can have items.</summary>
    public ArenaUnlockUI[] items = [];

    /// <summary>A designer's shortcut to the next room. Players do not see it, because it forfeits the chest.</summary>
    public ButtonCustom claimButton = null!;

    protected override bool OutlivesScenes => false;

    private static ArenaUnlockController? Shown => Current is { IsRunning: true } screen ? screen : null;

    public static void ShowUnlockUI(List<ModelConfig> offers)
    {
        foreach (var (index, button) in (Shown?.items ?? []).Index())
        {
            if (index < offers.Count)
                button.Show(offers[index]);
            else
                button.Hide();
        }
    }

    public static void HideUnlockUI() => ShowUnlockUI([]);

    /// <summary>Hides every button but this one.</summary>
    public static void HoldUI(ArenaUnlockUI kept)
    {
        foreach (var button in Shown?.items.Except([kept]) ?? [])
            button.Hide();
    }

    /// <summary>Returns to the main menu, where the chest waits.</summary>
    public static void ShowFinish()
    {
        if (Shown is null)
            return;
        HideUnlockUI();
        PopupManager.Open(PopupPath.MAIN_MENU_POPUP, LayerPopup.Menu);
    }

    public void HideFinishUI() => claimButton.SetActive(false);

    protected override void InitSingleton() => claimButton.onClick += ClaimClick;

    protected override void OnDisable() => Array.ForEach(items, button => button.Hide());

    private void ClaimClick()
    {
        HideFinishUI();
        RoomLogic.LeaveRoom();
        RoomLogic.ShowUI();
    }
}
