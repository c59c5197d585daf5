namespace Nerolith.Match3;

/// <summary>Says whether exchanging the contents of two neighbouring cells would make a match.</summary>
public interface IDetectForSwap
{
    bool DetectSwap(GridSlot slot1, GridSlot slot2);
}

/// <summary>A swap matches when either item completes a line of three or a square.</summary>
public sealed class DefaultDetectForSwap : IDetectForSwap
{
    public bool DetectSwap(GridSlot slot1, GridSlot slot2) => Match3Logic.CanSwapLogic(slot1, slot2);
}
