namespace Nerolith.Sort;

/// <summary>Shows the drag controls only while the board is driven by drag.</summary>
public sealed class CanvasDrag : Component
{
    public Node? handController;

    protected override void OnLateFrame() => handController?.SetActive(GameInputManager.Mode == InputBoardType.Drag);
}
