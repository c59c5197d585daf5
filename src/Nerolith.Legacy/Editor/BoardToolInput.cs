namespace Nerolith.Legacy;

/// <summary>
/// Hands the editor the presses that reach the board, beneath the panels, which keep their own: the press, every
/// frame that the pointer is held, and the release.
/// </summary>
public sealed class BoardToolInput : Component, IPressHandler
{
    public BoardTool? tool;

    private bool held;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        held = true;
        tool?.Press(pointer.Position);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        held = false;
        tool?.Release(pointer.Position);
    }

    protected override void OnFrame()
    {
        if (held && Input.Held)
            tool?.Hold(Input.Pointer);
    }
}
