/*
 * Redraws the counter on every frame, so its label and icons follow the current data without an
 * event; while lives are limited, HomeController.ValidateResource runs first.
 */
using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith.UI;

/// <summary>The lives counter. While one is on the screen, it is also what brings lives back.</summary>
public sealed class AliveTicket : TicketItem
{
    public Label timerUnlimited = null!;
    public Node unlimitedIcon = null!;
    public Node aliveCount = null!;

    public override void Show()
    {
        var (timers, isUnLimited) = (DataManager.GameTimerData, Lives.AreUnlimited);
        unlimitedIcon.SetActive(isUnLimited);
        aliveCount.SetActive(!isUnLimited);
        UpdateValueView(DataManager.GamePlayData.Alive);
        // Unlimited lives win over full ones: the label then counts down the unlimited time, and
        // "FULL" shows only for a limited count.
        if (!isUnLimited && Lives.AreFull)
            timerUnlimited.Text = "FULL";
        else
            timerUnlimited.ShowCountdown(isUnLimited ? timers.GetUnLimitedAlive : timers.GetAliveCountTimer);
    }

    protected override void OnFrame()
    {
        if (!Lives.AreUnlimited)
            HomeController.ValidateResource();
        Show();
    }
}
