using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

// Test play: the painted wave is played over the board below by the real rules, and comes back as it was painted.
public sealed partial class ToolGenerateChallengeCombatPopup
{
    public ButtonCustom testBtn = null!;
    public ButtonCustom endTestBtn = null!;

    /// <summary>What holds the end of a test, shown only during one, in place of the panels.</summary>
    public Node testPanel = null!;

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
        if (!Match3Logic.HasBoard || !WaveTestPlay.CanTest(out var wave))
            return;
        WaveTestPlay.Build(wave);
        if (LevelTestPlay.Start(() => testing, Play, underWave: true) is not { } level)
            return;
        (painted, board, testing) = (wave, level, true);
        TestPlay.Own(PopupPath.TOOL_GENERATE_CHALLENGE_COMBAT);
        ShowEditing(false);
        tools.EndEdit();
        Close();
    }

    private void Play()
    {
        WaveTestPlay.Play(painted, this);
        this.PostEvent(EventID.OPEN_MAIN);
    }

    private void EndTest()
    {
        if (!testing)
            return;
        testing = false;
        TestPlay.Own(null);
        LevelTestPlay.End(board, this);
        WaveTestPlay.End(painted, this);
        Match3Logic.cancelFill = true;
        ShowEditing(true);
        EditorView.Show(freeBand, waves: true);
        tools.SetEdit();
        tools.ValidateData();
        tools.Reload();
    }

    private void ForgetTest()
    {
        testing = false;
        (painted, board) = ("", "");
        ShowEditing(true);
    }

    private void ShowEditing(bool editing)
    {
        testBtn.Node.SetActive(editing);
        endTestBtn.Node.SetActive(!editing);
        testPanel.SetActive(!editing);
        foreach (var node in objectsEdit)
            node.SetActive(editing);
    }
}
