namespace Nerolith.Match3;

// What running specials ask of the level.
public static partial class Match3Logic
{
    /// <summary>Stops match detection and the player's input while a slow special builds up.</summary>
    public static void HoldBoard() => (stopDetect, LockInput) = (true, true);

    /// <summary>Start bonuses that still wait for room keep the input locked; they unlock it themselves.</summary>
    public static void ReleaseBoard() => (stopDetect, LockInput) = (false, LockInput && StopGame);
}
