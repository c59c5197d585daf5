namespace Nerolith.Match3;

public static partial class Match3Logic
{
    /// <summary>The button of the booster that is being aimed.</summary>
    public static ItemGamePlay? currentItemGamePlay;
}
