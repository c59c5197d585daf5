using Nerolith.Data;
using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.GameEvent;

/// <summary>The Endless chain from its current entry on. Only the current entry can be claimed, and only if free.</summary>
public sealed class EndlessTreasurePopup : PopupBase
{
    public ButtonCustom closeBtn = null!;
    public UITimerEndless timerUI = null!;

    /// <summary>The entries made so far, of which the first is the template.</summary>
    public List<EndlessItemUI> itemsUI = [];
    public CollectRewardVisual collectVisual = null!;

    private static EndlessEventData Record => DataManager.EndlessGameEventDataManager.GetData();

    /// <summary>
    /// An event whose time ran out while the chain was open ends as the player leaves it. One never started has no time
    /// to run out, and without a right reading nothing tells whether it did.
    /// </summary>
    public override void Close()
    {
        if (IsClosing)
            return;
        base.Close();
        if (Record.isStarting)
            EventExpiry.RemoveIfExpired(GameEventID.Endless, Record.timeStart, Record.timeSpace);
    }

    public void UpdateUI() => itemsUI.ForEach(item => item.SetCurrent());

    protected override void OnCreate() => closeBtn.onClick += Close;

    protected override void OnOpenStart()
    {
        EndlessGameEventController.instance?.updateUIAction = UpdateUI;
        LoadData();
    }

    private void LoadData()
    {
        EventExpiry.ShowCountdown(timerUI, Record.timeStart, Record.timeSpace);
        // Once the whole chain is claimed, the entries stay as they were last shown.
        if (Record.current < 0)
            return;
        var rows = GameEventLogic.GetDataEndless;
        var start = Math.Max(0, GameEventLogic.EndlessChain.IndexOf(Record.current));
        itemsUI.FreeAll();
        foreach (var row in rows.Skip(start))
        {
            var item = itemsUI.Obtain();
            item.SetConfig(row);
            item.SetVisualCollect(collectVisual);
            item.Show(row.Rewards);
        }
    }
}
