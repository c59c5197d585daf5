using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>Waits until a level that has ended is quiet, and then decides: it is won, or out of moves.</summary>
public sealed class GameFinishMap : GameSingleton<GameFinishMap>
{
    private const float QuietSeconds = 2;
    private const float ForcedSeconds = 0.1f;

    private float timer;
    private bool finished;
    private bool forceFinish;

    protected override bool OutlivesScenes => false;

    // Where goals only count, lasting to the last move wins.
    private static bool IsWon =>
        GameFinishCondition.instance.IsStarted
        || (
            Match3Logic.ChallengeCombatMode
                ? !Match3Logic.HasCombatItem
                : Match3Logic.currentData.conditionMode is ConditionMode.UnLimit || Match3Logic.PassAllConditionMap()
        );

    /// <summary>Something moved: the quiet time starts again.</summary>
    public static void AddFinish()
    {
        if (!instance.forceFinish)
            instance.timer = 0;
    }

    /// <summary>Decides in a moment, whatever moves.</summary>
    public static void ForceFinish() => (instance.forceFinish, instance.timer) = (true, QuietSeconds - ForcedSeconds);

    public static void ResetFinish() => instance.forceFinish = false;

    public static void ResetData() => (instance.finished, instance.forceFinish, instance.timer) = (false, false, 0);

    protected override void InitSingleton()
    {
        this.RegisterListener(EventID.LOAD_MAP, ResetData);
        this.RegisterListener(EventID.REVIVE_MOVECOUNT, () => (timer, finished) = (0, false));
    }

    protected override void OnFrame()
    {
        if (!Match3Logic.finishMap || finished || !Match3Logic.HasBoard)
            return;
        if (timer < QuietSeconds)
            timer += Time.Delta;
        else if (IsWon || !Match3Logic.IsBusy)
            Decide();
    }

    private void Decide()
    {
        finished = true;
        if (IsWon)
            GameFinishCondition.Finish();
        else if (Match3Logic.MoveCount <= 0 && !Match3Logic.IsConfig)
            PopupManager.Open(PopupPath.OUT_OF_MOVE_POPUP, LayerPopup.Sub1);
    }
}
