using Nerolith.UI;

namespace Nerolith.Match3;

// Test play from the inspector: the level screen opens at once, and the refill starts a second later.
public sealed partial class ToolsCreateMap
{
    /// <summary>The level's text as it was painted, while a test plays.</summary>
    private string painted = "";

    [InspectorButton("Start test")]
    public void StartTest()
    {
        if (isStarting)
            return;
        ValidateData();
        if (LevelTestPlay.Start(() => isStarting, static () => { }) is not { } level)
            return;
        (painted, isStarting) = (level, true);
        this.PostEvent(EventID.OPEN_MAIN);
        Clear();
    }

    /// <summary>Only a test that runs can stop: the goals come back from the painted record.</summary>
    [InspectorButton("Stop test")]
    public void StopTest()
    {
        if (!isStarting)
            return;
        isStarting = false;
        BindConditions(LevelTestPlay.End(painted, this));
        Match3Logic.cancelFill = true;
        ValidateConditionInMap();
        Reload();
    }

    [InspectorButton("Show the introduction")]
    public void ValidateInfoElement() => ToolCreateMapInputInfoElement.Current?.ValidateData();
}
