namespace Nerolith.Match3;

/// <summary>Runs the golems' pushes into the match-3 board, and has it checked again when the last one ends.</summary>
public static class GiantGolemController
{
    /// <summary>The pushes that are still spreading.</summary>
    public static int Pushing { get; private set; }

    /// <summary>Counts a push for as long as its timeline lives, which ends with the wave at the latest.</summary>
    internal static void Run(Sequence push)
    {
        Pushing++;
        push.OnComplete(Revalidate).OnKill(() => Pushing--).InFixedSteps().InWave().Awaited();
    }

    internal static void CoverRow(int row, int firstColumn, int columns, GridState rubble)
    {
        foreach (var cell in CellBlock.At(new(row, firstColumn), 1, columns))
            EnemyCovers.Add(Match3Logic.GetSlot(cell), rubble);
    }

    // The player may have moved since, so the check waits for the board to come to rest.
    private static void Revalidate()
    {
        if (Pushing == 1)
            FillGamePlayUpdate.instance.RequestSettle();
    }
}
