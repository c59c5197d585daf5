namespace Nerolith.Match3;

/// <summary>A goal: in a level file the amount to collect, in a running copy the amount collected.</summary>
public sealed class BoardCondition
{
    public int Id;
    public int Value;
}
