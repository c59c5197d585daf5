namespace Nerolith.Match3;

// What running specials ask of the level.
public static partial class Match3Logic
{
    /// <summary>Raised when a level is reset or torn down: whatever a special still has under way must stop.</summary>
    public static event Action? WorkDropped;

    /// <summary>Stops match detection and the player's input while a slow special builds up.</summary>
    public static void HoldBoard() => (stopDetect, LockInput) = (true, true);

    /// <summary>Start bonuses that still wait for room keep the input locked; they unlock it themselves.</summary>
    public static void ReleaseBoard() => (stopDetect, LockInput) = (false, LockInput && StopGame);

    private static void StopSpecials()
    {
        GamePlaySound.instance.StopAllSound();
        WorkDropped?.Invoke();
    }
}
