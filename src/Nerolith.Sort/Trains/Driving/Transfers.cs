namespace Nerolith.Sort;

/// <summary>While a finger is down the stations do not unload: every input holds them off between press and release.</summary>
public static class Transfers
{
    /// <summary>Lets stations unload, or holds them off; a scene without a board has nothing to hold.</summary>
    public static void Allow(bool allowed)
    {
        if (BoardInGame.Current is { } board)
            board.canTransfer = allowed;
    }
}
