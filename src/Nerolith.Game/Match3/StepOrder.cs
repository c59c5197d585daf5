namespace Nerolith.Match3;

/// <summary>The order of the board's work within one fixed step; the timelines come before them all.</summary>
public static class StepOrder
{
    public const int SpecialQueue = 10;
    public const int Blasts = 20;
    public const int Redetection = 30;
    public const int Refill = 40;
}
