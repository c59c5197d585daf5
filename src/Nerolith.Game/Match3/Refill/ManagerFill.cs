namespace Nerolith.Match3;

/// <summary>The columns that get no new items for now. What is already falling in them goes on.</summary>
public static class ManagerFill
{
    private static readonly HashSet<int> lockedColumn = [];

    public static bool GetLockColumn(int column) => lockedColumn.Contains(column);

    public static void LockColumn(int column, bool lockData)
    {
        if (lockData)
            lockedColumn.Add(column);
        else
            lockedColumn.Remove(column);
    }

    /// <summary>A lock left by the last level would starve a column of the next.</summary>
    public static void ValidateData() => lockedColumn.Clear();
}
