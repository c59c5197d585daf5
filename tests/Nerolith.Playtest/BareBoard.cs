using Nerolith.Content;

namespace Nerolith.Playtest;

/// <summary>A board without a level around it: no input, no screen, and no refill until a test allows it.</summary>
public static class BareBoard
{
    public static void Build(string picture) => Build(BoardPicture.Level(picture));

    /// <summary>Builds the board, in place of the last one.</summary>
    public static void Build(BoardData level)
    {
        if (Catalogue.TemplatePaths.All(path => path != "Board/Cell"))
            GameContent.Register();
        if (LevelFile.FindFault(level) is { } fault)
            throw new InvalidDataException(fault);
        (GameBoardRenderer.Current ?? Scene.Add(BoardRig.Build())).LoadMapWithData(level);
    }

    public static GridSlot Cell(int row, int column) => Match3Logic.GetSlot(new(row, column));
}
