using Nerolith.Match3;

namespace Nerolith.Tutorial;

/// <summary>A step of the tutorial level. After its delay, and once the board rests, it shows its hints and waits for its input.</summary>
public abstract class TutorialStep : Component
{
    public float timeConfig;

    /// <summary>The hints: shown for as long as the step waits.</summary>
    public Node[] otherObjects = [];

    private bool isStarted;

    public bool IsFinish { get; private set; }

    protected float Timer { get; private set; }

    public void UpdateStep(float deltaTime)
    {
        Timer += deltaTime;
        if (IsFinish)
            return;
        if (isStarted)
            ReadInput();
        else if (Timer >= timeConfig && !Match3Logic.IsBusy && !Match3Logic.Swapping())
            Begin();
    }

    protected abstract void OnShow();

    protected virtual void OnFinish() { }

    /// <summary>The cell under the finger, if there is one.</summary>
    protected virtual void OnInput(TouchPhase phase, GridSlot? cell) { }

    protected void Finish()
    {
        IsFinish = true;
        ShowHints(false);
        OnFinish();
    }

    private void Begin()
    {
        isStarted = true;
        ShowHints(true);
        OnShow();
    }

    private void ReadInput()
    {
        if (Input.Touch is { } touch)
            OnInput(touch.Phase, BoardPointer.SlotAt(touch.Position));
    }

    private void ShowHints(bool shown)
    {
        foreach (var hint in otherObjects)
            hint.SetActive(shown);
    }
}
