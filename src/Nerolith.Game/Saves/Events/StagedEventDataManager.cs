using Nerolith.Data;

namespace Nerolith.GameEvent;

/// <summary>An event that is played stage by stage, from a stock of potions or pickaxes.</summary>
public abstract class StagedEventDataManager<TRecord>(string fileName) : EventDataManager<TRecord>(fileName)
    where TRecord : DataObject, new()
{
    // The fields stay in each record, because the save files name them.
    protected abstract ref int Stock { get; }
    protected abstract ref int Stage { get; }

    public bool CanCompare(int count) => Stock >= count;

    public void AddPotionCount(int value) => Set(ref Stock, Stock + value);

    public void ReducePotionCount(int count) => AddPotionCount(-count);

    /// <summary>Starts the current stage afresh.</summary>
    public void FinishData() => NextStep(Stage);

    public int NextStep()
    {
        NextStep(Stage + 1);
        return Stage;
    }

    public void NextStep(int nextStep)
    {
        ForgetStage();
        Set(ref Stage, nextStep);
    }

    protected abstract void ForgetStage();
}
