namespace Nerolith.Match3;

// The books that keep specials from choosing the same target.
public static partial class Match3Logic
{
    /// <summary>Propellers in flight; the end of the level and the boosters wait for them.</summary>
    public static int propellerCount;

    private static readonly List<int> lightBall = [];
    private static readonly List<int> idLightBallTarget = [];
    private static readonly PropellerTargets propellerTargets = new();

    public static void AddLightBall(int instanceId) => AddOnce(lightBall, instanceId);

    public static void RemoveLightBall(int instanceId) => lightBall.Remove(instanceId);

    /// <summary>A light ball is firing.</summary>
    public static bool HasLightBall() => lightBall.Count > 0;

    /// <summary>Claims a colour for a light ball.</summary>
    public static void AddTargetID(int id) => AddOnce(idLightBallTarget, id);

    public static void RemoveTargetID(int id) => idLightBallTarget.Remove(id);

    public static bool HasContaninIDTarget(int id) => idLightBallTarget.Contains(id);

    /// <summary>Claims the cell that a propeller should fly to; null if no cell can take a hit.</summary>
    public static GridSlot? FindTargetPropeller(out SlotFollowUpdate updateType) =>
        propellerTargets.Claim(out updateType);

    /// <summary>Releases a cell that a propeller has reached or given up.</summary>
    public static void RemoveTarget(int position) => propellerTargets.Release(position);

    public static void ResetTargetPropeller() => propellerTargets.ReleaseAll();

    public static void ResetSpecial()
    {
        lightBall.Clear();
        idLightBallTarget.Clear();
        propellerCount = 0;
    }
}
