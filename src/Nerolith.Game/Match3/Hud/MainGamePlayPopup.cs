using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

/// <summary>The level screen. It shows the goals and keeps the books of the move budget.</summary>
public sealed class MainGamePlayPopup : PopupBase
{
    public GameConditionController conditions = null!;
    public MoveCountEffect moveCount = null!;
    public ButtonCustom settingBtn = null!;
    public SettingGamePlayPopup setting = null!;

    /// <summary>In a designer's scene: the way back to the level editor.</summary>
    public ButtonCustom? closeTestBtn;

    protected override void OnCreate()
    {
        (Match3Logic.ExecuteMoveTime, Match3Logic.AddMoveTime) = (NextMove, AddMoveTime);
        settingBtn.onClick += setting.OnOpenStart;
        closeTestBtn?.onClick += BackToEditor;
        this.RegisterListener(EventID.LOAD_MAP, ShowLevel);
    }

    // A combat level announces its board before this screen opens, so the screen shows the moves and goals as soon as
    // it is enabled, not once its opening motion has ended.
    protected override void OnEnable()
    {
        if (Match3Logic.HasBoard)
            ShowLevel();
    }

    private void ShowLevel()
    {
        if (Match3Logic.currentData.playMode is { playMode: GamePlay.MoveCount, valuePlayMode: var budget })
            moveCount.Setup(Match3Logic.MoveCount = budget);
        conditions.Show();
    }

    private void NextMove()
    {
        moveCount.NextMove(--Match3Logic.MoveCount);
        if (Match3Logic.MoveCount <= 0)
            Match3Logic.finishMap = true;
    }

    private void AddMoveTime(int moves)
    {
        moveCount.NextMove(Match3Logic.MoveCount += moves);
        if (!Match3Logic.finishMap)
            return;
        Match3Logic.finishMap = false;
        this.PostEvent(EventID.REVIVE_MOVECOUNT);
    }

    private void BackToEditor()
    {
        DoForceClose();
        var editor = ConfigCombatMode.InMode ? PopupPath.TOOL_GENERATE_CHALLENGE_COMBAT : PopupPath.TOOL_GENERATE_MAP;
        PopupManager.Open(TestPlay.PanelFor(editor), LayerPopup.Main);
    }
}
