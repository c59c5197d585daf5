using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>The win sequence: a quiet board, the win visual, then the bonus phase or the win popup.</summary>
public sealed class GameFinishCondition : GameSingleton<GameFinishCondition>
{
    private const float QuietSeconds = 1;
    private const float VisualSeconds = 2;
    private const float PauseSeconds = 1;

    private GameFinishMoveCount finishMoveCount = null!;
    private Routine? sequence;

    /// <summary>It stays set until the next board or wave, so that nothing which lands late can win a level twice.</summary>
    public bool IsStarted => sequence is not null;

    protected override bool OutlivesScenes => false;

    /// <summary>Starts the sequence, unless it has been started.</summary>
    public static void Finish() => instance.sequence ??= instance.StartRoutine(instance.Celebrate());

    /// <summary>Stops the sequence and the bonus phase for good.</summary>
    public static void Halt()
    {
        instance.sequence?.Stop();
        instance.finishMoveCount.Stop();
        ShowVisual(false);
    }

    /// <summary>Halts, and makes ready for another win.</summary>
    public static void ResetAll()
    {
        Halt();
        instance.sequence = null;
    }

    internal static void OpenWinPopup() => PopupManager.Open(PopupPath.WIN_GAMEPLAY_POPUP, LayerPopup.Sub1);

    protected override void InitSingleton() => finishMoveCount = Node.Add<GameFinishMoveCount>();

    private static void ShowVisual(bool shown) => GameBoardRenderer.Current?.winVisual?.SetActive(shown);

    private IEnumerator<Wait> Celebrate()
    {
        do yield return Wait.Seconds(QuietSeconds);
        while (Match3Logic.IsBusy);
        if (Match3Logic.ChallengeCombatMode && !Match3Logic.FinishAllMapCombat)
        {
            StartNextWave();
            yield break;
        }
        Announce();
        yield return Wait.Seconds(VisualSeconds);
        ShowVisual(false);
        yield return Wait.Seconds(PauseSeconds);
        Conclude();
    }

    private void StartNextWave()
    {
        ResetAll();
        GameFinishMap.ResetData();
        this.PostEvent(EventID.NEXT_MAP_COMBAT);
    }

    private void Announce()
    {
        ShowVisual(true);
        if (Match3Logic.ChallengeCombatMode)
            this.PostEvent(EventID.FINISH_GAMEPLAY);
        Match3Logic.StopBackGround();
    }

    private void Conclude()
    {
        if (Match3Logic.IsConfig)
            return;
        if (Match3Logic.MoveCount > 0)
            finishMoveCount.PlayUseMoveCount(Match3Logic.MoveCount);
        else
            OpenWinPopup();
    }
}
