using Nerolith.UI;

namespace Nerolith.Match3;

// Test play from the inspector: the level screen opens at once, and the refill starts a second later. Under waves the
// painted wave plays too, when there is one.
public sealed partial class ToolsCreateMap
{
    /// <summary>The texts of the level, and of the wave, as they were painted, while a test plays.</summary>
    private string painted = "";
    private string wave = "";

    [InspectorButton("Start test")]
    public void StartTest()
    {
        if (isStarting)
            return;
        ValidateData();
        if (!WaveTestPlay.Join(out wave))
            return;
        if (LevelTestPlay.Start(() => isStarting, Play, underWave: wave.Length > 0) is not { } level)
            return;
        (painted, isStarting) = (level, true);
        if (combat is not null)
            combat.isEnable = false;
        this.PostEvent(EventID.OPEN_MAIN);
        EditorView.ShowPlay();
        Clear();
    }

    /// <summary>Only a test that runs can stop: the goals come back from the painted record.</summary>
    [InspectorButton("Stop test")]
    public void StopTest()
    {
        if (!isStarting)
            return;
        isStarting = false;
        EditorView.ShowEditing();
        BindConditions(LevelTestPlay.End(painted, this));
        WaveTestPlay.End(wave, this);
        if (combat is not null)
            combat.isEnable = true;
        Match3Logic.cancelFill = true;
        ValidateConditionInMap();
        Reload();
    }

    [InspectorButton("Show the introduction")]
    public void ValidateInfoElement() => ToolCreateMapInputInfoElement.Current?.ValidateData();

    private void Play() => WaveTestPlay.Play(wave, this);
}
