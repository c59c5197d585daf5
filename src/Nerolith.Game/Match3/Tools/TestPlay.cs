namespace Nerolith.Match3;

/// <summary>What every editor's test play starts from: a board whose goals, counts and end are those of a new level.</summary>
public static class TestPlay
{
    public static void Restart()
    {
        Match3Logic.ResetConditions();
        Match3Logic.InitGridSlots();
        Match3Logic.finishMap = false;
        GameFinishMap.ResetData();
        GameFinishCondition.ResetAll();
        Match3Logic.StartRefill();
    }
}
