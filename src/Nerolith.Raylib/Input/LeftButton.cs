using Raylib_cs;

namespace Nerolith.Raylib;

/// <summary>Feeds the left mouse button to the engine, also a tap too short to outlast a frame.</summary>
/// <remarks>
/// Raylib keeps only a button's last state, but keeps it twice: for the mouse and as a touch. Each real event
/// overwrites both, so setting them at odds before polling shows afterwards whether any event came.
/// </remarks>
internal sealed class LeftButton
{
    private const uint SetMouseDown = 6;
    private const uint SetTouchUp = 14;

    private bool isHeld;

    public LeftButton() => SetAtOdds();

    public void Read()
    {
        bool isDown = IsMouseButtonDown(MouseButton.Left);
        if (isDown == IsMouseButtonUp(MouseButton.Left))
            return;
        Toggle();
        if (isHeld != isDown)
            Toggle();
        SetAtOdds();
    }

    private void Toggle()
    {
        isHeld = !isHeld;
        if (isHeld)
            InputFeed.Press();
        else
            InputFeed.Release();
    }

    private static void SetAtOdds()
    {
        PlayAutomationEvent(new() { Type = SetMouseDown });
        PlayAutomationEvent(new() { Type = SetTouchUp });
    }
}
