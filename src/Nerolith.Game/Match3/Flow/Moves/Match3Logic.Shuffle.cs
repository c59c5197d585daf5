namespace Nerolith.Match3;

// Dealing a board without a move anew.
public static partial class Match3Logic
{
    /// <summary>After so many shuffles in a row the board has no room for a move, and is left to the boosters.</summary>
    private const int MaxShuffles = 10;

    private const float ShuffleRestSeconds = 0.5f;

    private static int shufflesInARow;
    private static Tween? shuffle;

    /// <summary>Shuffles the board unless the player has a move.</summary>
    public static void TestSwap()
    {
        if (shuffle is { IsAlive: true })
            return;
        shufflesInARow = HasBoard && shufflesInARow < MaxShuffles && !HasMove() ? shufflesInARow + 1 : 0;
        if (shufflesInARow > 0)
            SwapAllItem();
    }

    /// <summary>Deals the items in play so that a move exists, or takes them away when no three are alike.</summary>
    public static void SwapAllItem()
    {
        var deal = StartDeal();
        if (deal.HasThreeAlike)
        {
            deal.PlantMoves();
            deal.Scatter();
            FinishDeal(deal, AutoValidateAfterSwapAllItem);
        }
        else
        {
            deal.Discard();
            FinishDeal(deal, null);
        }
    }

    /// <summary>Deals the items in play at random, with no promise of a move.</summary>
    public static void ReSwapAllItem()
    {
        var deal = StartDeal();
        deal.Scatter();
        FinishDeal(deal, AutoValidate);
    }

    /// <summary>Lifts the items in play off the board, which stays shut until <see cref="FinishDeal"/>.</summary>
    internal static BoardDeal StartDeal()
    {
        FindSwapDetect.Cancel();
        (cancelFill, canInput) = (true, false);
        return new BoardDeal();
    }

    /// <summary>Opens the board again when the items have arrived. Nothing of it outlives the level.</summary>
    internal static void FinishDeal(BoardDeal deal, Action? validate) =>
        shuffle = deal
            .Flights.AppendPause(ShuffleRestSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                (cancelFill, canInput, useItem) = (false, true, false);
                validate?.Invoke();
            });

    private static void CancelShuffle()
    {
        shuffle?.Kill();
        shufflesInARow = 0;
    }
}
