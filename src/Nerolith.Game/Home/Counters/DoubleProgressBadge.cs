using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith.UI;

/// <summary>Shows a badge with the time left for as long as progress counts double.</summary>
public sealed class DoubleProgressBadge : Component
{
    public Node x2ConditionParent = null!;
    public Label timerX2Condition = null!;

    protected override void OnFrame()
    {
        var timers = DataManager.GameTimerData;
        x2ConditionParent.SetActive(timers.UnLimitedX2ValueCondition(GameEventTimer.instance.CurrentTime));
        timerX2Condition.ShowCountdown(timers.GetUnLimitedX2ValueCondition);
    }
}
