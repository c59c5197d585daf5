using Nerolith.UI;
using Nerolith.UISystem;

namespace Nerolith.Match3;

// Test play: the painted level plays in place by the real rules, and comes back as it was painted.
public sealed partial class ToolGenerateMapPopup
{
    public ButtonCustom testBtn = null!;
    public ButtonCustom endTestBtn = null!;

    /// <summary>What holds the end of a test, shown only during one, in place of the panels.</summary>
    public Node testPanel = null!;

    /// <summary>The editing controls, hidden during a test.</summary>
    public Node[] objectsEdit = [];

    /// <summary>The files, hidden after a test until the goal editor is opened again.</summary>
    public Node groupSave = null!;
    public ButtonCustom btnEditCondition = null!;
    public ButtonCustom btnHideEditCondition = null!;

    private bool testing;

    /// <summary>The texts of the level, and under waves of the wave, as they were painted, while a test plays.</summary>
    private string painted = "";
    private string wave = "";

    private void ListenForTests()
    {
        testBtn.onClick += StartTest;
        endTestBtn.onClick += EndTest;
        btnEditCondition.onClick += () => ShowFiles(true);
        btnHideEditCondition.onClick += () => ShowFiles(false);
        endTestBtn.Node.SetActive(false);
        testPanel.SetActive(false);
        ShowFiles(true);
    }

    private void StartTest()
    {
        tools.ValidateData();
        if (
            !WaveTestPlay.Join(out wave)
            || LevelTestPlay.Start(() => testing, Play, underWave: wave.Length > 0) is not { } level
        )
            return;
        (painted, testing) = (level, true);
        TestPlay.Own(PopupPath.TOOL_GENERATE_MAP);
        ShowEditing(false);
        tools.EndEdit();
        Close();
        tools.Clear();
    }

    private void EndTest()
    {
        if (!testing)
            return;
        testing = false;
        TestPlay.Own(null);
        ShowEditing(true);
        LevelTestPlay.End(painted, this);
        WaveTestPlay.End(wave, this);
        EditorView.Show(freeBand, waves: false);
        ShowFiles(false);
        Refresh();
    }

    private void Play()
    {
        WaveTestPlay.Play(wave, this);
        this.PostEvent(EventID.OPEN_MAIN);
    }

    /// <summary>The scene of the test has closed, and the test with it.</summary>
    private void ForgetTest()
    {
        testing = false;
        (painted, wave) = ("", "");
        ShowEditing(true);
    }

    private void ShowEditing(bool editing)
    {
        testBtn.Node.SetActive(editing);
        endTestBtn.Node.SetActive(!editing);
        testPanel.SetActive(!editing);
        foreach (var node in objectsEdit)
            node.SetActive(editing);
        if (editing)
            return;
        groupSave.SetActive(false);
        btnEditCondition.Node.SetActive(false);
        btnHideEditCondition.Node.SetActive(false);
    }

    private void ShowFiles(bool shown)
    {
        groupSave.SetActive(shown);
        btnEditCondition.Node.SetActive(!shown);
        btnHideEditCondition.Node.SetActive(shown);
    }
}
