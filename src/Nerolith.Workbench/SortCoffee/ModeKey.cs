using Nerolith.Sort;

namespace Nerolith.Workbench.SortCoffee;

/// <summary>J switches between driving the cars by drag and by the joystick, as the level editor's tool popup does.</summary>
internal sealed class ModeKey : Component
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.J) || GameInputManager.instance is not { } modes)
            return;
        if (modes.GetInput == InputBoardType.Drag)
            modes.NextInput();
        else
            modes.PreviousInput();
    }
}
