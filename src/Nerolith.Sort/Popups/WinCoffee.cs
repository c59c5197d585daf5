namespace Nerolith.Sort;

/// <summary>The coffee board's win dialog. Continue moves the board on to the next level, once for each showing.</summary>
public sealed class WinCoffee : ContinuePopup
{
    public const string Name = "WinCoffee";

    protected override WorkScope? LevelWork => BoardInGame.Current?.Work;

    protected override bool MoveOn()
    {
        if (BoardInGame.Current is not { } board)
            return false;
        board.nextData = true;
        return true;
    }
}
