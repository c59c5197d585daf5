using Nerolith.UI;

namespace Nerolith.Match3;

// Test play: the painted level plays in place by the real rules, and comes back as it was painted.
public sealed partial class ToolGenerateMapPopup
{
    public ButtonCustom testBtn = null!;
    public ButtonCustom endTestBtn = null!;

    /// <summary>The editing controls, hidden during a test.</summary>
    public Node[] objectsEdit = [];

    /// <summary>The files, hidden after a test until the goal editor is opened again.</summary>
    public Node groupSave = null!;
    public ButtonCustom btnEditCondition = null!;
    public ButtonCustom btnHideEditCondition = null!;

    private bool testing;

    /// <summary>The level's text as it was painted, while a test plays.</summary>
    private string painted = "";

    private void ListenForTests()
    {
        testBtn.onClick += StartTest;
        endTestBtn.onClick += EndTest;
        btnEditCondition.onClick += () => ShowFiles(true);
        btnHideEditCondition.onClick += () => ShowFiles(false);
        endTestBtn.Node.SetActive(false);
        ShowFiles(true);
    }

    private void StartTest()
    {
        tools.ValidateData();
        if (LevelTestPlay.Start(() => testing, () => this.PostEvent(EventID.OPEN_MAIN)) is not { } level)
            return;
        (painted, testing) = (level, true);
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
        ShowEditing(true);
        LevelTestPlay.End(painted, this);
        ShowFiles(false);
        Refresh();
    }

    /// <summary>The scene of the test has closed, and the test with it.</summary>
    private void ForgetTest()
    {
        testing = false;
        painted = "";
        ShowEditing(true);
    }

    private void ShowEditing(bool editing)
    {
        testBtn.Node.SetActive(editing);
        endTestBtn.Node.SetActive(!editing);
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
