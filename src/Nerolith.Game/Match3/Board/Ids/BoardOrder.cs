namespace Nerolith.Match3;

/// <summary>The drawing orders of the board's layers, from the back. Each leaves room for a few parts above it.</summary>
public static class BoardOrder
{
    public const int Frame = 4;
    public const int Cell = 8;
    public const int Lower = 10;
    public const int Item = 30;
    public const int Centre = 50;
    public const int Upper = 70;
    public const int Effect = 500;
}
