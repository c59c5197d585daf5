namespace Nerolith.Match3;

/// <summary>Runs a requested plan between two fixed steps, so that it never sees half a move.</summary>
public sealed class FillGamePlayAlgorithmsUpdate : GameSingleton<FillGamePlayAlgorithmsUpdate>
{
    private bool needUpdate;

    public void AddExecute() => needUpdate = true;

    protected override int UpdateOrder => StepOrder.Planner;

    protected override void OnFrame()
    {
        if (!needUpdate)
            return;
        needUpdate = false;
        FillGamePlayAlgorithms.Calculate();
    }
}
