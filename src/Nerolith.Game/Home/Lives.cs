using Nerolith.Data;
using Nerolith.GameEvent;

namespace Nerolith;

/// <summary>Who may start a level. A life is not taken for that, but for giving one up.</summary>
public static class Lives
{
    public static bool AreUnlimited => DataManager.GameTimerData.UnLimitedAlive(Now);

    public static bool AreFull => DataManager.GamePlayData.Alive >= GamePlayData.MaxAlive;

    public static bool CanStartGame => AreUnlimited || DataManager.GamePlayData.Alive > 0;

    private static long Now => GameEventTimer.instance.CurrentTime;

    /// <summary>The wait for a life that this level may cost begins now.</summary>
    public static void BeginLevel()
    {
        if (AreUnlimited)
            return;
        if (AreFull)
            DataManager.GameTimerData.SetAliveCountTimer(Now, GamePlayData.AliveAddSpace);
        EventDispatcher.PostEvent(EventID.UPDATE_UI_CURRENCY);
    }

    /// <summary>Costs a life, even while they are unlimited, and the winning streak.</summary>
    public static void GiveUpLevel()
    {
        DataManager.GamePlayData.Alive--;
        DataManager.GamePlayData.ResetWinningStack();
    }
}
