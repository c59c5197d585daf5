namespace Nerolith.Sort;

/// <summary>How the player drives the trains.</summary>
public enum InputBoardType
{
    Drag = 0,
    JoyStick = 1,
}
