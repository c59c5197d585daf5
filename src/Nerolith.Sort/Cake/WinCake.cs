namespace Nerolith.Sort;

/// <summary>The cake level's win dialog. Continue moves on to the next level, once for each showing.</summary>
public sealed class WinCake : ContinuePopup
{
    protected override WorkScope? LevelWork => CakeBoard.Current?.Work;

    protected override bool MoveOn()
    {
        if (CakeBoard.Current is not { } board)
            return false;
        board.nextData = true;
        return true;
    }
}
