namespace Nerolith.Match3;

// What the elements ask of the level.
public static partial class Match3Logic
{
    /// <summary>Raises a goal's target, or adds the goal. Post <see cref="EventID.RESHOW_CONDITION"/> afterwards.</summary>
    public static void AddConfigCondition(int idCondition, int count)
    {
        if (IndexOfGoal(idCondition) is >= 0 and var goal)
        {
            currentData.condition[goal].Value += count;
            return;
        }
        currentData.condition = [.. currentData.condition, new() { Id = idCondition, Value = count }];
        condition = [.. condition, new() { Id = idCondition }];
    }

    /// <summary>Keeps the refill out of a cell for the moment in which its element is seen to go.</summary>
    public static void AddRemovalWait(int position) =>
        AddWaitPosition(position, ConfigAssetData.Match3TimerConfig.timeRemoveItem);

    private static void ForgetGenerators()
    {
        MagicHatLogic.instance.Clear();
        CauldronLogic.instance.Clear();
        JarLogic.instance.Clear();
        Landings.Clear();
    }
}
