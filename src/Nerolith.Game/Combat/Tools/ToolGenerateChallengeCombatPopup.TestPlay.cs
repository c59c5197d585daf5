using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

// Test play: the painted wave is played over the board below by the real rules, and comes back as it was painted.
public sealed partial class ToolGenerateChallengeCombatPopup
{
    public const string NothingToTest = "Paint a wave first!";
    private const float SecondsToStart = 1;

    public ButtonCustom testBtn = null!;
    public ButtonCustom endTestBtn = null!;

    /// <summary>The editing controls, hidden during a test.</summary>
    public Node[] objectsEdit = [];

    private bool testing;

    /// <summary>The texts of the wave and of the board below it as they were before the test, which changes both.</summary>
    private string painted = "";
    private string board = "";

    private void ListenForTests()
    {
        testBtn.onClick += StartTest;
        endTestBtn.onClick += EndTest;
        ShowEditing(true);
    }

    private void StartTest()
    {
        if (Match3Logic.combatSlots.Length == 0 || !Match3Logic.HasBoard)
            return;
        tools.ValidateData();
        var wave = Match3Logic.currentCombatData;
        if (FaultOf(wave) is { } fault)
        {
            PopupManager.ShowToast(fault);
            return;
        }
        (painted, board) = (WaveFile.Write(wave), LevelFile.Write(Match3Logic.currentData));
        testing = true;
        ShowEditing(false);
        tools.EndEdit();
        Close();
        Match3Logic.cancelFill = true;
        Rebuild();
        (Match3Logic.ChallengeCombatMode, Match3Logic.IndexMapCombat, Match3Logic.LengthMapCombat) = (true, 0, 1);
        TestPlay.Restart();
        SequenseActionManager.After(SecondsToStart, Play);
    }

    private static string? FaultOf(BoardChallengeData wave) =>
        wave is { stateData: [], groupsData: [] } ? NothingToTest
        : WaveFile.TryParse(WaveFile.Write(wave), out var read, out var fault)
            ? WaveRules.FindFault(read, Match3Logic.currentData) is { } unplayable ? $"Not playable: {unplayable}!"
                : null
        : $"Not playable: {fault}!";

    private void Play()
    {
        (Match3Logic.cancelFill, Match3Logic.useItem, Match3Logic.LockInput) = (false, false, false);
        this.PostEvent(EventID.LOAD_MAP);
        this.PostEvent(EventID.OPEN_MAIN);
    }

    private void EndTest()
    {
        if (!testing)
            return;
        testing = false;
        this.PostEvent(EventID.CLOSE_MAIN);
        Rebuild();
        Match3Logic.cancelFill = true;
        // The controller keeps the designer's wave, rather than the catalogue's.
        this.PostEvent(EventID.CONFIG_ENDTES_COMBAT);
        GameFinishMap.ResetData();
        ShowEditing(true);
        tools.SetEdit();
        tools.ValidateData();
        tools.Reload();
    }

    /// <summary>Both boards afresh from the texts kept, which were written from records that passed, so they read back.</summary>
    private void Rebuild()
    {
        LevelFile.TryParse(board, out var level, out _);
        WaveFile.TryParse(painted, out var wave, out _);
        Match3Logic.ClearBoard();
        GameBoardRenderer.Current!.LoadMapWithData(level!);
        Match3Logic.currentCombatData = wave!;
        ChallengeCombatBoard.Current!.LoadMapWithData(wave!);
    }

    private void ShowEditing(bool editing)
    {
        testBtn.Node.SetActive(editing);
        endTestBtn.Node.SetActive(!editing);
        foreach (var node in objectsEdit)
            node.SetActive(editing);
    }
}
