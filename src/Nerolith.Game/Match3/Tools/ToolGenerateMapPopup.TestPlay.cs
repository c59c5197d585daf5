using Nerolith.UI;

namespace Nerolith.Match3;

// Test play: the painted level plays in place by the real rules, and comes back as it was painted.
public sealed partial class ToolGenerateMapPopup
{
    private const float SecondsToStart = 1;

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
        MaskItemSpawnTools.Current?.ResetAll();
        if (!Match3Logic.HasBoard || Level.Row == 0 || Level.Column == 0)
            return;
        tools.ValidateData();
        // Play changes the record (budgets, goals, the fill at the end), so it comes back from its text.
        painted = LevelFile.Write(Level);
        Match3Logic.cancelFill = true;
        SequenseActionManager.After(SecondsToStart, Play);
        testing = true;
        ShowEditing(false);
        tools.EndEdit();
        TestPlay.Restart();
        Close();
        tools.Clear();
        Introduce(Level.elementNew);
    }

    private void Play()
    {
        // A test that ended before its start leaves the board to the editor.
        if (!testing)
            return;
        (Match3Logic.cancelFill, Match3Logic.useItem) = (false, false);
        this.PostEvent(EventID.OPEN_MAIN);
    }

    private static void Introduce(ElementNew introduction)
    {
        Action showMasks = () => MaskItemSpawnTools.Current?.Execute();
        switch (introduction)
        {
            case { isNew: true, type: ElementNewType.Mask }:
                ElementFirstInfo.ShowNewElementWithMask(introduction, showMasks);
                break;
            case { isNew: true, type: ElementNewType.Layer }:
                ElementFirstInfo.ShowNewElement(introduction, showMasks);
                break;
            case { isNew: true }:
                break;
            default:
                showMasks();
                break;
        }
    }

    private void EndTest()
    {
        if (!testing)
            return;
        testing = false;
        this.PostEvent(EventID.CLOSE_MAIN);
        ShowEditing(true);
        // The text was written from a record that passed, so it reads back.
        LevelFile.TryParse(painted, out var level, out _);
        GameBoardRenderer.Current!.LoadMapWithData(level!);
        GameFinishMap.ResetData();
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
