using Nerolith.Data;
using Nerolith.Match3;

namespace Nerolith.GameEvent;

/// <summary>What granting one kind of reward does. The base grants nothing.</summary>
public class RewardLogic(int id = -1)
{
    public int Id => id;

    public virtual void AddValue(int value) { }
}

/// <summary>Adds to the stock of a pre-level special, which goes by the reward's own id.</summary>
public sealed class SpecialResourceLogic(int id) : RewardLogic(id)
{
    public override void AddValue(int value) => DataManager.Match3ElementDataManager.AddSpecial(Id, value);
}

/// <summary>Adds to the stock of an in-level booster.</summary>
public sealed class BoosterResourceLogic(int id, BoosterType booster) : RewardLogic(id)
{
    public override void AddValue(int value) => DataManager.Match3ElementDataManager.AddBooster((int)booster, value);
}

/// <summary>Adds gold.</summary>
public sealed class GoldResourceLogic() : RewardLogic((int)RewardConfigType.Gold)
{
    public override void AddValue(int value) => DataManager.GamePlayData.Gold += value;
}

/// <summary>
/// Starts or lengthens a timer by so many seconds. No timer starts at a refused reading of the clock, so the seconds
/// granted then wait, saved, and the first right reading grants them whole.
/// </summary>
public sealed class TimedResourceLogic(int id, Action<long, int> extend, bool showsInCounters = false) : RewardLogic(id)
{
    public override void AddValue(int value)
    {
        if (GameEventTimer.Inited)
            extend(GameEventTimer.instance.CurrentTime, value);
        else
            DataManager.WaitingRewardData.Keep(Id, value);
        if (showsInCounters)
            EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY, this, null);
    }
}
