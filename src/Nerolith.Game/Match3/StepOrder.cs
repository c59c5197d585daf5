namespace Nerolith.Match3;

/// <summary>
/// The order of the board's work within one fixed step, where the timelines come before them all; and within a frame,
/// where the lasting runners follow the scene's components in a fixed order, whichever game first made them.
/// </summary>
public static class StepOrder
{
    public const int SpecialQueue = 10;
    public const int Blasts = 20;
    public const int Redetection = 30;
    public const int Refill = 40;

    public const int Swaps = DoMoveExtension.Order + 1;
    public const int Waits = DoMoveExtension.Order + 2;
    public const int Planner = DoMoveExtension.Order + 3;
}
