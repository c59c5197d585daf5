using Nerolith.Room;
using Nerolith.UISystem;

namespace Nerolith.UI;

/// <summary>The unlock buttons of the room screen. Its static calls do nothing while that screen is not up.</summary>
public sealed class ArenaUnlockController : Component
{
    private static ArenaUnlockController? instance;

    /// <summary>As many as a stage can have items.</summary>
    public ArenaUnlockUI[] items = [];

    public static void ShowUnlockUI(List<ModelConfig> offers)
    {
        foreach (var (index, button) in (instance?.items ?? []).Index())
        {
            if (index < offers.Count)
                button.Show(offers[index]);
            else
                button.Hide();
        }
    }

    public static void HideUnlockUI() => ShowUnlockUI([]);

    /// <summary>Returns to the main menu, where the chest waits.</summary>
    public static void ShowFinish()
    {
        if (instance is null)
            return;
        HideUnlockUI();
        PopupManager.Open(PopupPath.MAIN_MENU_POPUP, LayerPopup.Menu);
        Log.Info("Show Finish");
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable()
    {
        HideUnlockUI();
        instance = null;
    }
}
