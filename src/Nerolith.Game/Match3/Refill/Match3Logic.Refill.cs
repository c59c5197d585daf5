namespace Nerolith.Match3;

// The level's way to its refill.
public static partial class Match3Logic
{
    /// <inheritdoc cref="FillGamePlayUpdate.CanFill"/>
    public static bool GetCanFill() => FillGamePlayUpdate.instance.CanFill();

    /// <summary>Ends a clear: makes the specials that it earned. The refill itself needs no call.</summary>
    public static void Fill()
    {
        if (!isHittingMatch)
            CreateSpecial();
        FillGamePlayUpdate.instance.RequestSettle();
    }

    /// <summary>Starts the refill and its planner on the board that has just been built and reset.</summary>
    public static void StartRefill()
    {
        ManagerFill.ValidateData();
        FillGamePlayUpdate.instance.Setup();
        FillGamePlayAlgorithms.Start();
    }

    private static void StopRefill()
    {
        FillGamePlayUpdate.instance.ResetAll();
        FillGamePlayTimer.instance.ResetAll();
        FillGamePlayAlgorithms.Stop();
        ManagerSolveSpecial.instance.Init();
        ItemElementSpawner.ResetData();
    }
}
